using System.Text.Json.Nodes;

namespace Ringshot.Game;

// From a level file to live level objects.
public sealed partial class GameScene
{
    /// <summary>The level file that is played in place of one that can't be built.</summary>
    public const string SpareLevel = "level_spare";

    private const int SpareBullets = 5;

    /// <summary>More bullets than any level needs, and far from where a count would overflow.</summary>
    private const int MostBullets = 1_000_000;

    /// <summary>The targets that have to be broken.</summary>
    public readonly List<BrokenControl> Lis_BrokenControl = [];

    public readonly List<Obstacle> Lis_ObjectControl = [];

    /// <summary>The parent of the current level's objects, made anew for each build.</summary>
    public Node? Tran_ObjParent;

    /// <summary>The counted targets that have not registered yet.</summary>
    private int TargetCount;

    /// <summary>Every counted target of the current level stands. Before that, having none left to break is no clear.</summary>
    private bool _isLevelReady;

    /// <summary>Builds the current level afresh.</summary>
    public void InitOject()
    {
        var level = CurrentLevel;
        string buildsKey = $"LoadMap-{level.MapConfigName}";
        GameArchives.t_play_map_key = level.MapConfigName;
        BulletCount = LevelBullets;
        (IsNoAmmo, IsGameLose, sTouchPanel.IsNoAmmo) = (false, false, false);

        // A count that a damaged store made negative would leave every object unbuilt.
        int earlierBuilds = Math.Max(Run.Settings.GetInt(buildsKey), 0);
        BuildLevelFile((IsHellMode ? LevelFile.HellFolder : LevelFile.BasicFolder) + level.MapConfigName, earlierBuilds);
        CountUp(buildsKey);
        An_Parent.Play("camera_gun_up");
    }

    /// <summary>
    /// The bullets of the current level with the gun in hand. A table can give a level or a gun none, fewer than none, or more
    /// than can be counted; a level without bullets could be neither cleared nor lost, so it gets the spare level's.
    /// </summary>
    private int LevelBullets
    {
        get
        {
            long bullets = (long)CurrentLevel.BulletCount * SkinTemp.BulletMultiple;
            if (bullets > 0)
                return (int)Math.Min(bullets, MostBullets);
            Run.Log.Warning($"The level {CurrentLevel.key} with the gun {SkinTemp.key} would have {bullets} bullets: it gets {SpareBullets}.");
            return SpareBullets;
        }
    }

    /// <inheritdoc cref="InitOject"/>
    public void UpdateTarget() => InitOject();

    /// <param name="earlierBuilds">How often the level has been built before. Some objects appear only from a later build on.</param>
    private void BuildLevelFile(string path, int earlierBuilds)
    {
        MakeLevelParent();
        try
        {
            var records = LevelFile.Records(Run.Resources.Load<string>(path) ?? throw new InvalidDataException("it is missing"));
            foreach (var record in records)
                BuildObject(path, record, earlierBuilds);
            if (!BuildPigStage(path, records) && TargetCount == 0)
                throw new InvalidDataException("it has no target that counts");
        }
        catch (InvalidDataException fault)
        {
            ReplaceBrokenLevel(path, fault.Message);
        }
    }

    private void RemoveLevelObjects()
    {
        if (Tran_ObjParent.Exists())
        {
            // Objects that have not had their first frame yet must not go on to register with the new level.
            Tran_ObjParent.Active = false;
            Tran_ObjParent.Destroy();
        }

        CallOffPigStage();
        Lis_BrokenControl.Clear();
        Lis_ObjectControl.Clear();
        (TargetCount, _isLevelReady) = (0, false);
    }

    private void MakeLevelParent()
    {
        RemoveLevelObjects();
        var rig = An_Parent.Node;
        Tran_ObjParent = Node.Create("ObjParent");
        if (!isResetAnParent)
            (Tran_ObjParent.Position, Tran_ObjParent.Rotation) = (rig.Position, rig.Rotation);
        Tran_Ammo.Rotation = rig.Rotation;
        isResetAnParent = false;
    }

    private void BuildObject(string path, JsonObject record, int earlierBuilds)
    {
        // A record without a name, like one of a kind that is not built here, is passed over.
        string kind = QvTools.JsonTryGetData(record, "name", "");
        int loadLevel = QvTools.JsonTryGetData(record, "loadlevel", 0);
        if (TemplateOf(kind) is not { } template || loadLevel > earlierBuilds)
            return;

        var built = Pool.CreatePool(template, Tran_ObjParent).Require<ObjectTargetController>();
        built.Json_LineData = record;
        if (loadLevel >= 1 && built is not ObjectPitfall)
            BulletCount++;

        bool counts = false;
        switch (built)
        {
            case ObjectObstacle obstacle:
                obstacle.ED_OnIsTarget += OnIsObject;
                break;
            case ObjectPitfall pitfall:
                pitfall.ED_OnBroken += OnIsPitfall;
                break;
            case CountedObject target:
                int mark = QvTools.JsonTryGetData(record, "istarger", int.MinValue);
                counts = mark != int.MinValue ? mark == 1 : throw new InvalidDataException($"an {kind} has no whole \"istarger\"");
                TargetCount += counts ? 1 : 0;
                target.ED_OnIsTarget += OnIsTarget;
                break;
        }

        built.ED_OnBuildFailed += reason =>
        {
            if (counts)
                ReplaceBrokenLevel(path, reason);
            else
                Run.Log.Error($"The level \"{path}\" has an {kind} that can't be built: {reason}");
        };
    }

    /// <summary>The template of the level object of a record's kind, or null for a record that is no level object.</summary>
    public static string? TemplateOf(string kind) => kind switch
    {
        "Edit_Obstacle" => "Entities/Prefabs/Object/Object_Obstacle",
        "Edit_GoldTarget" => "Entities/Prefabs/Object/Object_GoldTarget",
        "Edit_Target" => "Entities/Prefabs/Object/Object_Target",
        "Edit_Boss" => "Entities/Prefabs/Object/Object_Boss",
        "Edit_Pitfall" => "Entities/Prefabs/Object/Object_Pitfall",
        _ => null,
    };

    /// <summary>A level that can't be cleared would hold the player for ever, so a plain one is played in its place.</summary>
    private void ReplaceBrokenLevel(string path, string reason)
    {
        Run.Log.Error($"The level \"{path}\" can't be played: {reason}");
        if (path != LevelFile.BasicFolder + SpareLevel)
            BuildLevelFile(LevelFile.BasicFolder + SpareLevel, 0);
    }

    private void OnIsTarget(BrokenControl control)
    {
        control.ED_OnPieces += (_, _) => OnHitSomething();
        Lis_BrokenControl.Add(control);
        if (--TargetCount > 0)
            return;
        _isLevelReady = true;
        sTouchPanel.IsLevelEnd = false;
    }

    private void OnIsObject(Obstacle obstacle)
    {
        obstacle.ED_OnBreakToPieces += OnHitSomething;
        Lis_ObjectControl.Add(obstacle);
    }
}
