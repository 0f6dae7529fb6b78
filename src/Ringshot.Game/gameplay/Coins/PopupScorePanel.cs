/*
 * Shows a combo's count with up to three digit images, a particle burst, extra effects at higher
 * counts and a jump animation. SuperOnAwake must have collected the digit images before SetScore
 * or the ChangeSprite methods run. SetScore stores a character in each place it uses, and the
 * ChangeSprite methods draw that stored character again without needing the score.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>The combo counter, which lives from a combo's first hit to its end.</summary>
public sealed class PopupScorePanel : EffectWidget
{
    private const int Places = 3;

    /// <summary>From this combo on, each hit showers the counter with gold.</summary>
    private const int GoldenCombo = 3;

    [NotCopied] private readonly List<NumData> Lis_NumData = [];

    public int Score;

    public void SetScore(int score)
    {
        Score = score;
        var pop = Node.Require<Particles>("Effect_Pupou");
        pop.Clear();
        pop.Play();
        // The arms are tried from the highest down, so a score of 12 turns on "Effect_1", and a
        // score below 5 turns on nothing.
        if (score switch { >= 15 => "Effect_2", >= 10 => "Effect_1", >= 5 => "Effect_0", _ => null } is { } tier)
            Node.Require(tier).Active = true;
        if (score >= GoldenCombo)
        {
            var shower = PoolManager.Live.CreatePool("Shop/gold", PoolType.Effect);
            shower.Position = pop.Node.Position;
            // Each hit takes its own shower from the pool, and the closure gives that same one
            // back after two seconds.
            TimerManager.Live.DoOnce(2000, () => PoolManager.Live.RecycleObj(shower));
        }

        // Digits fill the places from the left: 42 puts '4' in "Num_0" and '2' in "Num_1", and
        // hides "Num_2".
        string digits = score.ToString(CultureInfo.InvariantCulture);
        foreach (var (place, number) in Lis_NumData.Index())
        {
            number.Sp_Num.Active = place < digits.Length;
            if (place >= digits.Length)
                continue;
            number.char_Num = digits[place];
            number.ShowDigit();
        }

        Node.Require<Animator>().Play("popupjump");
    }

    public void ChangeSprite0() => Lis_NumData[0].ShowDigit();

    public void ChangeSprite1() => Lis_NumData[1].ShowDigit();

    public void ChangeSprite2() => Lis_NumData[2].ShowDigit();

    protected override void SuperOnAwake()
    {
        Node.Require<Image>("Score").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, StringTemplate.TextOf("@1015"));
        for (int place = 0; place < Places; place++)
            Lis_NumData.Add(new NumData(Node.Require<Image>($"Num_{place}")));
    }

    protected override void SuperOnStart()
    {
    }

    /// <summary>One place of the number.</summary>
    private sealed class NumData(Image Icon)
    {
        public char char_Num;

        /// <summary>What is shown or hidden as a whole.</summary>
        public Node Sp_Num => Icon.Node.Parent!;

        public void ShowDigit() => Icon.Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, $"combo_{char_Num}");
    }
}
