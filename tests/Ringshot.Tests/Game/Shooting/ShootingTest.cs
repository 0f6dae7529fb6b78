using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>The whole game on a first level of the test's own making, with bullets that never run out.</summary>
public abstract class ShootingTest : GameTest
{
    protected const string Pistol = "1008";
    protected const string Sniper = "1002";
    protected const string Blade = "1003";
    protected const string Shotgun = "1005";
    protected const string Automatic = "1025";
    protected const string Launcher = "1039";

    /// <summary>The camera's height. Objects at this height in the middle stand in one line of fire.</summary>
    protected const float EyeLevel = 3.25f;

    protected static GameScene Scene => GameScene.instance!;

    protected static TouchPanel Panel => Scene.sTouchPanel;

    /// <summary>The test's objects, in the order of their records.</summary>
    protected List<ObjectTargetController> Objects { get; private set; } = [];

    protected Bot Bot => field ??= new Bot(Play);

    protected static ObjectRecord Target(float depth, float x = 0, float y = EyeLevel) =>
        Placed(ObjectRecord.Kinds.Target, "targetS", depth, x, y);

    protected static ObjectRecord Wall(string model, float depth) => Placed(ObjectRecord.Kinds.Obstacle, model, depth);

    protected static ObjectRecord Placed(ObjectRecord.Kinds kind, string model, float depth, float x = 0, float y = EyeLevel) =>
        new(kind, model) { ObjZ = depth, LinePos = new Vector2(x, y), IsTarget = 0 };

    /// <summary>Starts the game, and waits until the objects stand. A target out of the way keeps the level from ending.</summary>
    protected void StartLevel(string gun, params ObjectRecord[] records)
    {
        ReplaceFirstLevel(LevelText.Of(new LevelRecord { Objects = [.. records, Target(30, -9, 16) with { IsTarget = 1 }] }));
        Play.Set("GA-ReachgameStart01", 1);
        Play.Set("GA-PlayerModel", gun);
        Play.Start();
        Bot.WaitUntilReady();
        Play.Wait(1);
        Scene.BulletCount = GameScene.UnlimitedBullets;
        Objects = [.. Scene.Tran_ObjParent!.Children.Take(records.Length).Select(node => node.Require<ObjectTargetController>())];
    }

    /// <summary>Fires by the pointer at an object, so far above its centre, and waits for all that comes of it.</summary>
    protected void Shoot(int index, bool charged = false, float above = 0)
    {
        Bot.Shoot(Objects[index].LoadObject!.Position + Vector3.UnitY * above, charged);
        Play.Wait(1.5f);
    }

    /// <summary>One mark for each object: "x" if it is broken, else "o".</summary>
    protected string Broken() => string.Concat(Objects.Select(made =>
        made.LoadObject!.GetAllBelow<BrokenControl>().Exists(breakable => breakable.IsBroken) ? 'x' : 'o'));
}
