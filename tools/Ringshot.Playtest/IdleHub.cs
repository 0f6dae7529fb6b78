using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The ways into the idle side-game's hub and out of it, by pointer, for a run with the side-game on.</summary>
public static class IdleHub
{
    private const string Hub = nameof(ParkingController);

    /// <summary>
    /// Starts the game if need be, opens the hub by a gun button, the home screen's or the hell panel's, and waits until it
    /// takes presses. It keeps tapping, since the button is deaf for a while after its last use, and closes what is in its way.
    /// </summary>
    public static ParkingController OpenIdleHub(this Driver game, string gunButton = "btn_skin", float seconds = Driver.Patience)
    {
        game.Start();
        string basic = ButtonOf(GameScene.GameMode.BasicMode);
        game.WaitFor(
            () =>
            {
                if (ParkingController.instance is not { IsOpen: true } && game.CanTap(gunButton))
                {
                    game.Tap(gunButton);
                    return false;
                }

                // The hub's own dialogs, and what is over them, come before its buttons.
                if (ParkingController.instance is { IsOpen: true } && game.CanTap(basic))
                    return true;
                if (game.Bot.TakeWayOut(leavingHub: false))
                    game.Wait(0.5f);
                return false;
            },
            "the hub to open and take presses",
            seconds);
        return ParkingController.instance!;
    }

    /// <summary>
    /// Starts a mode by the hub's button for it, and waits until the hub has made way for it. The bounty game needs a ticket:
    /// without one, its button offers tickets instead.
    /// </summary>
    public static void StartModeFromHub(this Driver game, GameScene.GameMode mode)
    {
        game.TapOnHub(ButtonOf(mode));
        game.WaitFor(() => ParkingController.instance is { IsOpen: false } && GameScene.instance?.Enum_GameMode == mode, $"the {mode} to start from the hub");
    }

    /// <summary>
    /// Taps a button of the hub once it is still and nothing covers it. A pop-up of the hub can open over it at any moment,
    /// such as the offline earnings after the clock moved on; the way out of it is taken first. The crate that floats across
    /// the hub is waited out: a way out of the hub would leave it.
    /// </summary>
    public static void TapOnHub(this Driver game, string button, float seconds = Driver.Patience)
    {
        Vector2? last = null;
        game.WaitFor(
            () =>
            {
                var before = last;
                last = game.CanTap(button) ? game.ScreenPoint(game.Find(button)) : null;
                if (before is { } from && last is { } to && Vector2.Distance(from, to) < 0.5f)
                {
                    game.Tap(button);
                    return true;
                }

                if (last is null && game.Bot.TakeWayOut(leavingHub: false))
                    game.Wait(0.5f);
                return false;
            },
            $"{button} to take a press",
            seconds);
    }

    /// <summary>The hub's button that starts the mode.</summary>
    public static string ButtonOf(GameScene.GameMode mode) => mode switch
    {
        GameScene.GameMode.BasicMode => $"{Hub}/btn_startgame",
        GameScene.GameMode.BountyMode => $"{Hub}/btn_bountymode",
        GameScene.GameMode.HellMode => $"{Hub}/btn_hellmode",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The hub starts no such mode."),
    };
}
