namespace Ringshot.Game;

// The bounty game: objects stream across the screen in lanes until the score goal is reached or the time runs out; after
// the goal, the pigs come out, and the last of them wins the game.
public sealed partial class GameScene
{
    /// <summary>The row of the level table whose start codes begin a bounty game.</summary>
    public const string BountyRowKey = "1180";

    /// <summary>The mode table's row of the bounty game.</summary>
    public const string BountyModeKey = "1002";

    public const string CountInTemplatePath = "UI/Prefabs/321goPanel";
    public const string CarnivalTemplatePath = "UI/Prefabs/carnival";

    /// <summary>The gun that the pig stage lends.</summary>
    public const string PigStageGunKey = "1025";

    /// <summary>The number of bounty games won, which chooses the level of difficulty.</summary>
    public const string BountyWinsKey = "GA-WinBountyMode";

    private const int SpawnIntervalMs = 500;
    private const int TimeOverLossMs = 1500;
    private const int BrokenObjectLifeMs = 2000;
    private const int GunDownMs = 500;
    private const int PigGunUpMs = 1400;
    private const int OwnGunUpMs = 800;
    private const float PigColoursSeconds = 1;
    private const string PigColoursTween = "pig colours";

    /// <summary>The lanes of the current game, one quadrilateral of world points each.</summary>
    [NotCopied] public List<Vector3[]> Lis_ScreenCorners = [];

    /// <summary>One rectangle for each pig of the current game.</summary>
    [NotCopied] public List<Vector3[]> Lis_PigScreenCorners = [];

    /// <summary>The live objects that the spawner has sent.</summary>
    [NotCopied] public List<Node> Lis_Obj = [];

    /// <summary>The lane that the next object takes.</summary>
    public int RanndScreenCorners;

    /// <summary>The current step within the level's steps. It carries over from one game to the next.</summary>
    public int BountyMode_Diff;

    /// <summary>The score that steps the difficulty. It carries over from one game to the next.</summary>
    public int BountyMode_AllScore;

    public int PigCount;

    /// <summary>The pigs killed so far.</summary>
    public int diePih;

    /// <summary>The score goal has been reached.</summary>
    public bool IsBountyModeMaxScore;

    /// <summary>The game is lost, and its game-over panel has opened.</summary>
    public bool isBountyModePitfall;

    /// <summary>The settlement, waiting for the last coin to land.</summary>
    public ED_Void? ED_BountyModeSettlement;

    /// <summary>The count-in: three, two, one, go.</summary>
    public GuiAnimationEvent? TimeDownPanel;

    /// <summary>The clock and the score bar.</summary>
    public TimdDownPanel? sTimdDownPanel;

    /// <summary>The banner of the pig stage.</summary>
    public GuiAnimationEvent? carnival;

    private bool IsBountyMode => Enum_GameMode == GameMode.BountyMode;

    /// <summary>The level of difficulty, by the games won so far. A count beyond the last level plays the last.</summary>
    private static GameSetting.BountyModeLevelInfo BountyLevel
    {
        get
        {
            var levels = Tuning.BountyModeLevelInfos;
            if (levels.Count == 0)
                throw new InvalidOperationException("The tuning has no level of difficulty for the bounty game.");
            int wins = Math.Max(Run.Current.Settings.GetInt(BountyWinsKey), 0);
            return levels[Math.Min(wins, levels.Count - 1)];
        }
    }

    /// <summary>The current step. A game on a level with fewer steps than the last one reached plays its own last step.</summary>
    private GameSetting.BountyModeInfo BountyStep
    {
        get
        {
            var steps = BountyLevel.BountyModeInfos;
            BountyMode_Diff = Math.Clamp(BountyMode_Diff, 0, steps.Count - 1);
            return steps[BountyMode_Diff];
        }
    }

    private static LevelRow BountyRow => MapTemplate.Tem(BountyRowKey) ?? throw new InvalidOperationException(
        $"The level table has no row \"{BountyRowKey}\", by which a bounty game begins.");

    /// <summary>The start code of a bounty game.</summary>
    private void StartBountyGame()
    {
        CloseHomeScreen();
        IsAwardLevel = true;
        InitBountyMode();
        TimeDownPanel = PanelManager.Instantiate(CountInTemplatePath, MainCanvas).Require<GuiAnimationEvent>();
        TimeDownPanel.SetCallBackEvent(nameof(GetPigScreenCorners), GetPigScreenCorners);
        TimeDownPanel.SetCallBackEvent(nameof(PlaySound), PlaySound);
        TimeDownPanel.SetCallBackEvent("TimeDownEnd", BountyModeTimeDownEnd);
    }

    /// <summary>Clears the scene for a bounty game.</summary>
    public void InitBountyMode()
    {
        EndBountyGame();
        RemoveLevelObjects();
        (Tran_Art.Position, Tran_Art.Rotation) = (Vector3.Zero, Quaternion.Identity);
        Tran_ObjParent = Node.Create("ObjParent");
        Tran_Ammo.Rotation = Quaternion.Identity;
        isResetAnParent = false;
        (IsNoAmmo, sTouchPanel.IsNoAmmo) = (false, false);
        BulletCount = UnlimitedBullets;
        (IsBountyModeMaxScore, isBountyModePitfall, sTouchPanel.IsLevelEnd) = (false, false, false);
        (TargetCount, RanndScreenCorners) = (0, 0);
    }

    /// <summary>Lays the lanes, and draws the pigs and their rectangles.</summary>
    public void GetPigScreenCorners()
    {
        Lis_Obj.Clear();
        Lis_ScreenCorners.Clear();
        Lis_PigScreenCorners.Clear();
        var region = Tuning.TargetRegion;
        for (int i = 0; i < 2 * Tuning.MaxTargetbIndex; i++)
            Lis_ScreenCorners.Add(QvTools.GetScreenCorners(MainCamera, 25 + i, 1.5f + 0.1f * i, region.X + 0.01f * i, region.Y - 0.005f * i));

        // A stage without a pig would have nothing that ends it.
        var pigs = BountyLevel.pigCount;
        PigCount = Math.Max((int)Run.Random.Range(pigs.X, pigs.Y), 1);
        for (int i = 0; i < PigCount; i++)
            Lis_PigScreenCorners.Add(QvTools.GetScreenCorners(MainCamera, 18 + Run.Random.Range(0f, 6f), 0.8f, 0.1f, 0.6f));
    }

    public static void PlaySound() => SampleSound2D.PlayEffect("Count Down");

    /// <summary>Lets the objects come, and starts the clock.</summary>
    public void BountyModeTimeDownEnd()
    {
        Timers.DoLoop(0, SpawnIntervalMs, BountyModeTargetControl);
        TimeDownPanel.IfAlive()?.Node.Destroy();
        TimeDownPanel = null;
        int goal = BountyLevel.AllScore;
        sTimdDownPanel = PanelManager.Create<TimdDownPanel>(
            TimdDownPanel.TemplatePath,
            MainCanvas,
            panel =>
            {
                (panel.AllTime, panel.AllScore) = (Tuning.AllPigTime, goal);
                panel.ED_OnTimeOver += OnBountyModeTimeOver;
                panel.ED_OnMaxScore += OnBountyModeMaxScore;
            },
            PanelManager.CloseType.FadeIn);
    }

    /// <summary>Sends at most one object on its way.</summary>
    public void BountyModeTargetControl()
    {
        var step = BountyStep;
        if (Lis_Obj.Count >= step.TargetbCount || Lis_ScreenCorners.Count == 0)
            return;
        int roll = Run.Random.Range(0, 100);
        (string template, string model) = roll <= step.TargetProb ? ("Object_Target", "targetS")
            : roll <= step.BossProb ? ("Object_Boss", "boss01S")
            : roll <= step.GoldProb ? ("Object_GoldTarget", "goldS")
            : roll <= step.PitfallProb ? ("Object_Pitfall", "pitfallS")
            : GameArchives.IsParkingOpen() ? ("Object_Target", "targetS") : ("", "");
        if (template.Length == 0)
        {
            sPlatinaTargetController.CreatePlatinaTarget(false);
            return;
        }

        var spawned = Pool.CreatePool("Entities/Prefabs/Object/" + template, Tran_ObjParent).Require<ObjectTargetController>();
        if (spawned is ObjectPitfall)
            spawned.ED_OnBountyModeBroken += OnHitBountyModePitfall;
        else
            spawned.ED_OnBountyModeBroken += OnHitBountyModeTarget;
        spawned.ED_OnDeModeBroken += OnHitBountyModeTarget;
        (spawned.ObjectName, spawned.ShieldLevel, spawned.ObjZ, spawned.MoveType) = (model, -1, 30, MoveTypes.Crossing);
        spawned.ScreenCorners = Lis_ScreenCorners[RanndScreenCorners];
        RanndScreenCorners = (RanndScreenCorners + 1) % Lis_ScreenCorners.Count;
        spawned.Speed = Run.Random.Range(step.TargetSpeed.X, step.TargetSpeed.Y);
        Lis_Obj.Add(spawned.Node);
    }

    /// <summary>Forgets an object that is broken or has crossed, and takes it away once its pieces have flown.</summary>
    public void OnHitBountyModeTarget(Node obj)
    {
        Lis_Obj.Remove(obj);
        Timers.DoOnce(BrokenObjectLifeMs, () => obj.IfAlive()?.Destroy());
    }

    public void OnHitBountyModePitfall(Node obj)
    {
        OnHitBountyModeTarget(obj);
        if (!IsBountyModeMaxScore)
            BountyModeGameOver();
    }

    /// <summary>Counts a hit's score and gold. The coins fly, but the gold is paid only at the end of the game.</summary>
    public void BountyModePopupScore(Vector3 position, int count, int score)
    {
        var panel = sTimdDownPanel.IfAlive();
        if (score > 0 && panel is not null)
        {
            BountyMode_AllScore += score;
            var steps = BountyLevel.BountyModeInfos;
            if (BountyMode_AllScore >= BountyStep.MaxScore && BountyMode_Diff < steps.Count - 1)
                BountyMode_Diff++;
            panel.AddScore(score, position);
        }

        BountyModeGetAllGold += count;
        panel?.SetAllGold = BountyModeGetAllGold;
        if (count <= 0)
            return;
        Lis_Gold.AddRange(PopupGold.Popup(count, position, OnBountyModePopupGoldHide, isAdd: GameArchives.IsParkingOpen()));
        IsHaveGold = true;
    }

    /// <summary>Counts the gems of a platinum target, which the bullet reports as -1, and flies them like the coins.</summary>
    /// <param name="count">The gems, or -1 for a draw between the tuning's bounds. Other counts are not the bounty game's.</param>
    public void BountyModePopupGem(Vector3 position, int count)
    {
        if (count != -1)
            return;
        var range = Tuning.BountyModePlatinaTargetGemRandom;
        int gems = (int)Run.Random.Range(range.X, range.Y);
        BountyModeGetAllGem += gems;
        sTimdDownPanel.IfAlive()?.SetAllGem = BountyModeGetAllGem;
        if (gems <= 0)
            return;
        Lis_Gold.AddRange(PopupGold.CreateGem(gems, position, OnBountyModePopupGoldHide, isAdd: GameArchives.IsParkingOpen()));
        IsHaveGold = true;
    }

    /// <summary>A coin or gem of the game has landed. The last of them lets a waiting settlement open.</summary>
    public void OnBountyModePopupGoldHide(Gold gold, int unit)
    {
        if (!Lis_Gold.Remove(gold))
            return;
        IsHaveGold = Lis_Gold.Count > 0;
        if (IsHaveGold)
            return;
        var settlement = ED_BountyModeSettlement;
        ED_BountyModeSettlement = null;
        settlement?.Invoke();
    }

    /// <summary>The clock has run out. Unless the goal is reached, the game is lost a moment later.</summary>
    public void OnBountyModeTimeOver()
    {
        // A clock that is fading out with a lost game, or after it, has no game left to lose.
        if (IsBountyModeMaxScore || isBountyModePitfall || !IsBountyMode)
            return;
        SampleSound2D.PlayEffect("ouch0");
        sTouchPanel.IsLevelEnd = true;
        TouchResetSights();
        Timers.DoOnce(TimeOverLossMs, BountyModeGameOver);
    }

    /// <summary>The goal is reached: the pig stage begins, with the gun that it lends.</summary>
    public void OnBountyModeMaxScore()
    {
        if (isBountyModePitfall)
            return;
        IsBountyModeMaxScore = true;
        Timers.ClearTimer(BountyModeGameOver);

        SampleSound2D.PlayEffect("carnival");
        var stage = Run.Stage;
        var (camera, light) = (MainCamera, sLight);
        Run.Tweens.To(() => stage.FogColor, color => stage.FogColor = color, Tuning.PigModelFogColor, PigColoursSeconds)
            .WithId(PigColoursTween);
        Run.Tweens.To(() => camera.BackgroundColor, color => camera.BackgroundColor = color, Tuning.PigModelBackGroudColor, PigColoursSeconds)
            .WithId(PigColoursTween);
        Run.Tweens.To(() => light.Color, color => light.Color = color, Tuning.PigModelLightColor, PigColoursSeconds)
            .WithId(PigColoursTween);
        carnival = PanelManager.Instantiate(CarnivalTemplatePath, MainCanvas).Require<GuiAnimationEvent>();
        carnival.SetCallBackEvent("CarnivalOut", BountyModeCarnivalOut);

        sTouchPanel.IsLevelEnd = false;
        (GameArchives.IsProbationPlayer, GameArchives.PlayerProbationTempKey) = (true, PigStageGunKey);
        LowerGun();
        sTouchPanel.IsNoAmmo = true;
        TouchResetSights();
        Timers.DoOnce(GunDownMs, BountyModeChangeGun);
        Timers.DoOnce(PigGunUpMs, BountyModeChangeGunEnd);

        StopSpawning();
        LetPigsOut();
    }

    /// <summary>Loads the gun that is now due: the loaned one, or the player's own.</summary>
    public void BountyModeChangeGun() => UpdateWeaponModel();

    public void BountyModeChangeGunEnd()
    {
        sTouchPanel.IsNoAmmo = false;
        An_Parent.Play("camera_gun_up");
    }

    /// <summary>The banner of the pig stage has played out, and takes the clock with it.</summary>
    public void BountyModeCarnivalOut()
    {
        sTimdDownPanel.IfAlive()?.FadeOutAndDestroy();
        sTimdDownPanel = null;
        carnival.IfAlive()?.Node.Destroy();
        carnival = null;
    }

    /// <summary>One pig has died. The last of them wins the game.</summary>
    public void OnBountyModePigDie()
    {
        if (++diePih != PigCount)
            return;
        GameArchives.AddTaskData(TaskCounters.BountyMode, 1);
        GameArchives.SendReach("RewardModel02", "GA-RewardModel02");
        Report("BountyMode_Win", new() { ["times"] = CountUp(BountyWinsKey) });
        SampleSound2D.PlayEffect("hhhhh");
        SampleSound2D.PlayEffect("yyy");
        TouchResetSights();
        sTouchPanel.IsLevelEnd = true;

        // The killing hit throws its gold only once the pig has died, and the settlement has to wait for those coins too.
        Timers.DoFrameOnce(1, SettleOnceCoinsHaveLanded);

        GameArchives.IsProbationPlayer = false;
        LowerGun();
        Timers.DoOnce(GunDownMs, BountyModeChangeGun);
        Timers.DoOnce(OwnGunUpMs, BountyModeChangeGunEnd);
    }

    /// <summary>Opens the settlement now, or when the last coin of the game has landed.</summary>
    private void SettleOnceCoinsHaveLanded()
    {
        if (IsHaveGold)
            ED_BountyModeSettlement += BountyModeSettlement;
        else
            BountyModeSettlement();
    }

    private void LetPigsOut()
    {
        diePih = 0;
        for (int i = 0; i < PigCount; i++)
        {
            bool isGolden = Run.Random.Range(0, 100) > 20 || !GameArchives.IsParkingOpen();
            var pig = Pool.CreatePool(isGolden ? ObjectGoldenPig.GoldenTemplate : ObjectGoldenPig.PlatinumTemplate, Tran_ObjParent)
                .Require<ObjectGoldenPig>();
            if (isGolden)
                (pig.HitGold, pig.DieGold) = (Tuning.BountyModeHitPigGold, Tuning.BountyModeDiePigGold);
            else
                (pig.HitGem, pig.DieGem) = (Tuning.BountyModeHitPigGem, Tuning.BountyModeDiePigGem);
            pig.ED_OnPigDie += OnBountyModePigDie;
            pig.ScreenCorners = Lis_PigScreenCorners[i];
            pig.Health = Tuning.pigHp;
        }
    }

    /// <summary>Stops the spawner, and takes away what it has sent.</summary>
    private void StopSpawning()
    {
        Timers.ClearTimer(BountyModeTargetControl);
        foreach (var obj in Lis_Obj)
            obj.IfAlive()?.Destroy();
        Lis_Obj.Clear();
    }

    /// <summary>Ends whatever of a bounty game is under way, so that nothing of it acts on what is played next.</summary>
    private void EndBountyGame()
    {
        StopSpawning();
        foreach (Handler step in (ReadOnlySpan<Handler>)[BountyModeGameOver, BountyModeChangeGun, BountyModeChangeGunEnd, SettleOnceCoinsHaveLanded])
            Timers.ClearTimer(step);
        Run.Tweens.Kill(PigColoursTween);
        ED_BountyModeSettlement = null;
        foreach (var panel in (ReadOnlySpan<GuiAnimationEvent?>)[TimeDownPanel, carnival, ChallengeFailure, Settlement])
            panel.IfAlive()?.Node.DestroyNow();
        sTimdDownPanel.IfAlive()?.Node.DestroyNow();
        (TimeDownPanel, carnival, ChallengeFailure, Settlement, sTimdDownPanel) = (null, null, null, null, null);
    }
}
