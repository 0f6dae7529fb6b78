using System.Globalization;

namespace Ringshot.Game;

/// <summary>A number in digit sprites. Its six slots are the children "num_01" to "num_06", each holding an image "sp_num".</summary>
public sealed class ScoreUI : Component
{
    public const int Slots = 6;

    /// <summary>Whether each new number plays the state "changeNum01".</summary>
    public bool NeedPlayAnimator = true;

    /// <summary>What comes before the digit in a sprite's name.</summary>
    public string NumTitile = "num_";

    [NotCopied] private int mNumber;

    /// <summary>Fills the slots from the left. A longer number shows its first digits.</summary>
    public void SetNum(int nums)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(nums);
        mNumber = nums;
        string digits = nums.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < Slots; i++)
        {
            var slot = Node.Require($"num_0{i + 1}");
            slot.Active = i < digits.Length;
            if (slot.Active)
                slot.Require<Image>("sp_num").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, NumTitile + digits[i]);
        }

        if (NeedPlayAnimator)
            Node.Require<Animator>().Play("changeNum01");
    }

    protected override void OnStart() => SetNum(mNumber);
}
