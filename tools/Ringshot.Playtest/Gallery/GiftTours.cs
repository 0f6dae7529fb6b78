/*
 * Photographs the gift box through its waiting, opening and cooling-down states, then the sign
 * board in its first week and on two later days. Both tours skip real waiting by moving the
 * player's clock or by writing the saved day counts between restarts.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The gift box and the sign board.</summary>
internal static class GiftTours
{
    public static Exhibit[] Exhibits { get; } = [new("gift-box", GiftBox), new("gift-board", SignBoard)];

    private static void GiftBox(Driver game, Action<string> photograph)
    {
        game.Bot.WaitUntilReady();
        After(1, "counting");
        // Coming back an hour later ends the countdown that the first picture shows.
        game.Restart(hours: 1);
        game.Set("GA-SignLevel", 1011);
        game.Bot.WaitUntilReady();
        After(1, "ready");
        game.Tap("btn_click");
        game.WatchAdvert();
        // The waits add up: the three pictures come after 0.9, 1.5 and 2.4 seconds of waiting
        // since the advert.
        After(0.9f, "rattling");
        After(0.6f, "bursting");
        After(0.9f, "prizes");
        game.Gone("SignInGet");
        game.Tap("btn_click");
        After(0.5f, "long-wait");
        game.Tap("btn_accelerate");
        game.WatchAdvert();
        After(1.5f, "cooling-down");
        game.MoveClock(TimeSpan.FromHours(1));
        game.Until("SignInGet");
        After(3.2f, "gun");

        void After(float seconds, string name)
        {
            game.Wait(seconds);
            photograph(name);
        }
    }

    private static void SignBoard(Driver game, Action<string> photograph)
    {
        game.Bot.WaitUntilReady();
        game.TapWhenReady("btn_openlis");
        game.TapWhenReady("btn_signb");
        game.Wait(0.5f);
        photograph("first-week");
        foreach (int day in (int[])[3, 13])
        {
            game.Restart();
            // Clears the mark that the board was shown, before the start, so that it can open by
            // itself again.
            game.Set(GameArchives.SignBoardShownKey, 0);
            game.Set("GA-SignIn", day);
            game.Set("GA-SignInTimes", day);
            game.Start();
            photograph($"armed-{day}");
            // The count was saved as the day itself, so for day 3 this waits until it is 4 or
            // more.
            game.WaitFor(() => game.Run.Settings.GetInt("GA-SignInTimes") > day, "the day's reward");
            game.Wait(0.3f);
            photograph($"taken-{day}");
        }
    }
}
