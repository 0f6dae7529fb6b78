using System.Text.Json.Nodes;

namespace Ringshot.Game;

// Guide levels: in any mode, a stage of pigs with unlimited bullets.
public sealed partial class GameScene
{
    private const float PigStageLeadIn = 0.5f;

    /// <summary>The seconds from the last pig's death to the next level.</summary>
    private const float PigStagePause = 2.6f;

    /// <summary>
    /// A pig stage has at most so many pigs, each with at most so much health, twice what any shipped stage asks for. A damaged
    /// file could otherwise ask for more pigs than can be made, or for pigs that no number of shots would kill.
    /// </summary>
    private const int MostPigs = 20, MostPigHealth = 20;

    /// <summary>The pigs of the current guide level, living and dead.</summary>
    public readonly List<ObjectGoldenPig> Lis_ObjectGoldenPig = [];

    /// <summary>How many of them are alive.</summary>
    public int HellModelPigCount;

    /// <summary>The last pig is dead, but not long enough for the clear to count.</summary>
    private bool IsPigStagePausing => IsCallPending(nameof(PigStagePause));

    /// <summary>Lets the pigs out if the records are those of a guide level, and says whether they are.</summary>
    private bool BuildPigStage(string path, IEnumerable<JsonObject> records)
    {
        if (QvTools.JsonTryGetData(LastOf("Edit_Guide"), "guide", "") != "1")
            return false;

        // A pig without health could never be killed.
        var lengths = LastOf("Edit_Length");
        int health = Math.Max(QvTools.JsonTryGetData(lengths, "two", 0), 1);
        HellModelPigCount = Math.Max(QvTools.JsonTryGetData(lengths, "one", 0), 0);
        if (HellModelPigCount > MostPigs || health > MostPigHealth)
        {
            Run.Log.Warning($"The level \"{path}\" asks for {HellModelPigCount} pigs of health {health}: it gets at most {MostPigs} of {MostPigHealth}.");
            (HellModelPigCount, health) = (Math.Min(HellModelPigCount, MostPigs), Math.Min(health, MostPigHealth));
        }

        for (int i = 0; i < HellModelPigCount; i++)
        {
            var pig = Pool.CreatePool(ObjectGoldenPig.GoldenTemplate, Tran_ObjParent).Require<ObjectGoldenPig>();
            pig.ED_OnPigDie += OnHellModelPigDie;
            pig.ScreenCorners = AnyPigRectangle();
            (pig.Health, pig.HitGold, pig.DieGold) = (health, Tuning.HellModelHitPigGold, Tuning.HellModelDiePigGold);
            Lis_ObjectGoldenPig.Add(pig);
        }

        BulletCount = UnlimitedBullets;
        CallLater(nameof(OpenPigStage), PigStageLeadIn, OpenPigStage);
        return true;

        JsonObject? LastOf(string kind) => records.LastOrDefault(record => QvTools.JsonTryGetData(record, "name", "") == kind);
    }

    private Vector3[] AnyPigRectangle() => QvTools.GetScreenCorners(MainCamera, Run.Random.Range(18f, 24f), 0.8f, 0.1f, 0.6f);

    private void OpenPigStage()
    {
        if (IsMapEnd)
            return;
        (_isLevelReady, sTouchPanel.IsLevelEnd) = (true, false);

        // A stage with nothing to shoot would hold the player for ever.
        OnHitSomething();
    }

    private void OnHellModelPigDie()
    {
        if (--HellModelPigCount > 0 || !CanLevelEnd)
            return;
        CallLater(nameof(PigStagePause), PigStagePause, LoadNextMapTemp);
        ClearLevel();
    }

    /// <summary>Leaves nothing of a guide level to act on whatever is played next.</summary>
    private void CallOffPigStage()
    {
        CancelCalls(nameof(OpenPigStage));
        CancelCalls(nameof(PigStagePause));
        foreach (var pig in Lis_ObjectGoldenPig)
            pig.Node.IfAlive()?.Active = false;
        Lis_ObjectGoldenPig.Clear();
        HellModelPigCount = 0;
    }
}
