namespace Ringshot.Game;

// Rings, the combo, and what a hit pays.
public sealed partial class Warhead
{
    /// <summary>Stands in place of the gems, to say that a payment comes from a gold or a platinum target.</summary>
    private const int PreciousMark = -1;

    /// <summary>The text keys of the words for rings 1 to 4. Each word's effect is named after its text.</summary>
    public static IReadOnlyList<string> RingWordKeys { get; } = ["@1018", "@1017", "@1016", "@1016"];

    /// <summary>Scores a hit on a boss, a gold target or a target.</summary>
    /// <param name="tran">The centre of the rings.</param>
    public void GetRing(CastHit hitInfo, Node tran, int layer, out int ring, out int gold, out int score)
    {
        ring = PlayRingEffect(hitInfo.Point, tran.Position);
        bool feedsIdleGame = GameScene.instance is { Enum_GameMode: GameScene.GameMode.BasicMode } && GameArchives.IsParkingOpen();
        var tuning = GameSetting.Instance;
        gold = (feedsIdleGame ? IdleCoins(tuning, layer) : Coins(tuning, layer))[ring - 1];
        score = Scores(tuning, layer)[ring - 1];
    }

    /// <summary>Finds the ring of a hit, from 1 at the centre to 4; keeps or ends the combo by it, and shows its word.</summary>
    public int PlayRingEffect(Vector3 hitPoint, Vector3 tgPoint)
    {
        var tuning = GameSetting.Instance;
        float distance = Vector3.Distance(hitPoint, tgPoint);
        int ring = IsGad || distance < tuning.One_Ring ? 1 : distance < tuning.Two_Ring ? 2 : distance < tuning.Three_Ring ? 3 : 4;

        // The combo and its board belong to a game that is being played, and a shot at another range plays none.
        if (Range is null)
            CountCombo(ring);
        PassingEffect.Show("tips/" + StringTemplate.TextOf(RingWordKeys[ring - 1]), tgPoint).GetBelow<Particles>()?.Play();
        return ring;
    }

    private static void CountCombo(int ring)
    {
        if (ring == 1)
        {
            GameArchives.ComboCount++;
            return;
        }

        if (GameArchives.ComboCount > 0)
            GameArchives.SubmitTopScore(GameArchives.ComboBoard, GameArchives.ComboCount);
        ReportCombo();
        GameArchives.ComboCount = 0;
    }

    private static void ReportCombo()
    {
        if (GameArchives.ComboCount > 0)
            GameApplication.Instance.EngineAnalyticsCustom("combo", "times", GameArchives.ComboCount);
    }

    private static int[] Scores(GameSetting s, int layer) => layer switch
    {
        Layers.Boss => [s.Boss_Score_One_Ring, s.Boss_Score_Two_Ring, s.Boss_Score_Three_Ring, s.Boss_Score_Four_Ring],
        Layers.GoldTarget => [s.Gold_Score_One_Ring, s.Gold_Score_Two_Ring, s.Gold_Score_Three_Ring, s.Gold_Score_Four_Ring],
        Layers.Target => [s.Target_Score_One_Ring, s.Target_Score_Two_Ring, s.Target_Score_Three_Ring, s.Target_Score_Four_Ring],
        _ => [0, 0, 0, 0],
    };

    private static int[] IdleCoins(GameSetting s, int layer) => layer switch
    {
        Layers.Boss => [s.Boss_Gold_One_Ring, s.Boss_Gold_Two_Ring, s.Boss_Gold_Three_Ring, s.Boss_Gold_Four_Ring],
        Layers.GoldTarget => [s.Gold_Gold_One_Ring, s.Gold_Gold_Two_Ring, s.Gold_Gold_Three_Ring, s.Gold_Gold_Four_Ring],
        Layers.Target => [s.Target_Gold_One_Ring, s.Target_Gold_Two_Ring, s.Target_Gold_Three_Ring, s.Target_Gold_Four_Ring],
        _ => [0, 0, 0, 0],
    };

    private static int[] Coins(GameSetting s, int layer) => layer switch
    {
        Layers.Boss =>
        [
            s.BountyMode_Boss_Gold_One_Ring, s.BountyMode_Boss_Gold_Two_Ring,
            s.BountyMode_Boss_Gold_Three_Ring, s.BountyMode_Boss_Gold_Four_Ring,
        ],
        Layers.GoldTarget =>
        [
            s.BountyMode_Gold_Gold_One_Ring, s.BountyMode_Gold_Gold_Two_Ring,
            s.BountyMode_Gold_Gold_Three_Ring, s.BountyMode_Gold_Gold_Four_Ring,
        ],
        Layers.Target =>
        [
            s.BountyMode_Target_Gold_One_Ring, s.BountyMode_Target_Gold_Two_Ring,
            s.BountyMode_Target_Gold_Three_Ring, s.BountyMode_Target_Gold_Four_Ring,
        ],
        _ => [0, 0, 0, 0],
    };

    private void Score(CastHit hit, Node target, int layer)
    {
        if (layer == Layers.Platinum)
        {
            PopupGold(hit.Point, 0, 0, PreciousMark);
            return;
        }

        GetRing(hit, target, layer, out int ring, out int gold, out int score);
        PopupGold(hit.Point, gold, score, layer == Layers.GoldTarget ? PreciousMark : 0, gems: 0);
        ED_OnAddDoubleHitTimes?.Invoke(5 - ring);
    }

    /// <summary>
    /// An explosion scores no ring, but a bounty game is won by score alone; there, each whole target that a blast breaks
    /// counts as a hit on its outermost ring, so that a launcher can win one too.
    /// </summary>
    private void ScoreBlast(Node target)
    {
        var tuning = GameSetting.Instance;
        const int outermost = 3;
        int score = Scores(tuning, target.Layer)[outermost];
        if (score > 0)
            PopupGold(target.Position, Coins(tuning, target.Layer)[outermost], score, 0, gems: 0);
    }

    private void Miss()
    {
        if (Range is null)
        {
            ReportCombo();
            GameArchives.ComboCount -= OldComboCount;
        }

        ED_OnMissTagert?.Invoke();
    }
}
