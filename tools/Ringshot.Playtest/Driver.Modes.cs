using Ringshot.Game;

namespace Ringshot.Playtest;

public sealed partial class Driver
{
    private const string Carousel = nameof(ModeSelectionPanel);

    /// <summary>
    /// Starts a mode by pointer through the carousel, and returns in the frame in which it has begun. The player must be far
    /// enough to have the mode button, and for the hell run at its level.
    /// </summary>
    /// <param name="mode">The mode to start.</param>
    /// <param name="byAdvert">Pays with an advert even if there is gold enough.</param>
    public void StartMode(GameScene.GameMode mode, bool byAdvert = false)
    {
        OpenModes();

        // The guidance holds the carousel on the hell run. Another mode is had by closing it and opening it again.
        if (IsGuided() && mode != GameScene.GameMode.HellMode)
        {
            TapWhenReady($"{Carousel}/Btn_Close");
            Gone(Carousel);
            OpenModes();
        }

        if (IsGuided())
            WaitFor(() => CenteredMode().Mode == mode, $"the guidance to turn the carousel to {mode}");
        else
            BrowseTo(mode);
        if (IsShown($"{Carousel}/Btn_Start"))
        {
            TapWhenReady($"{Carousel}/Btn_Start");
        }
        else if (!byAdvert && GameArchives.GoldCount >= CenteredMode().Price)
        {
            TapWhenReady($"{Carousel}/Btn_Gold");
        }
        else
        {
            TapWhenReady($"{Carousel}/Btn_Ads");
            WatchAdvert();
        }

        Gone(Carousel);
    }

    /// <summary>Starts the game if need be, opens the carousel unless it is open, and waits until it takes input.</summary>
    public void OpenModes()
    {
        Start();

        // It keeps tapping, since the button is deaf for a while after its last use. A shop may be open over the carousel, and a
        // panel that is closing is given time to close: another tap on its way out would begin its closing again.
        WaitFor(
            () =>
            {
                if (IsShown(Carousel) && CanTap($"{Carousel}/Btn_Close"))
                    return true;
                if (!IsShown(Carousel) && CanTap("btn_model"))
                    Tap("btn_model");
                else if (Bot.TakeWayOut())
                    Wait(0.5f);
                return false;
            },
            "the mode carousel to open");
    }

    /// <summary>
    /// Drags the open carousel, a card at a time, until the mode is in the middle. A carousel that still glides from an earlier
    /// drag can take a card's drag as less, so it drags as often as it takes.
    /// </summary>
    public void BrowseTo(GameScene.GameMode mode)
    {
        List<ModeTemplate> rows = [.. ModeTemplate.Lis()];
        int wanted = rows.FindIndex(row => row.Mode == mode);
        float step = Find($"{Carousel}/Content").Require<ListScrollRect>().CellSize.X * 0.9f;
        for (int drags = 0; CenteredMode().Mode != mode; drags++)
        {
            if (drags == 2 * rows.Count)
                throw Failure($"the carousel did not turn to {mode}");
            int cards = wanted - rows.IndexOf(CenteredMode());
            Drag($"{Carousel}/Scroll View", new Vector2(-Math.Sign(cards) * step, 0));
            Wait(0.5f);
        }
    }

    private bool IsGuided() => Find(Carousel).Require<ModeSelectionPanel>().IsGuidance;

    private ModeTemplate CenteredMode() => Find(Carousel).Require<ModeSelectionPanel>().SelectTemplate;
}
