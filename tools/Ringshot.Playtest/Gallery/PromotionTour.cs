/*
 * Runs the promotion slot against a loopback server that offers a single invented game with a
 * generated animation. Walk serves the picture first, adds the listing while the game starts, then
 * puts the slot on the top canvas and photographs it twice. The server lives until Walk returns,
 * so it can answer throughout.
 */
using System.Text.Json;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The promotion slot, fed by a server on this machine.</summary>
internal static class PromotionTour
{
    public static Exhibit Exhibit { get; } = new("promotion", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        using var server = new LoopbackServer();
        server.Serve("/bounce.gif", BouncingBall());
        var entry = new
        {
            name = "Bouncy Ball",
            title = "New game",
            buttonText = "Play",
            gif = server.Address + "/bounce.gif",
            gifFileName = "bounce.gif",
        };
        // The listing's path contains the application id, which is known only once there is a run,
        // so this must be subscribed before Start.
        game.Starting += run =>
        {
            server.Serve(
                $"/moregame/vennoral/{run.Options.ApplicationId}/moregame.json",
                JsonSerializer.SerializeToUtf8Bytes(new { info = new[] { entry } }));
            WzMoreGame.Instance.Host = server.Address + "/moregame/";
        };

        game.Start();
        var place = game.Find("TopCanvas").AddChild(new UiNode("promotion") { AnchoredPosition = new Vector2(-244, -456) });
        if (WzMoreGame.Instance.Show(place) is null && WzMoreGameView.LastMoreGameView is null)
            throw game.Failure("no game is promoted");
        game.Wait(0.5f);
        photograph("slot");
        // 0.3 seconds is five frames of six hundredths, enough for the ball to have moved between
        // the pictures.
        game.Wait(0.3f);
        photograph("slot-later");
    }

    private static byte[] BouncingBall()
    {
        const int width = 272, height = 168, ground = 136, radius = 28, frames = 12;
        const int sky = 0, grass = 1, ball = 2;
        // The colours stand in the order of the numbers sky, grass and ball.
        var gif = new GifFile(width, height, (0x8FD3FF, 0x7CC65B, 0xF2545B));
        for (int frame = 0; frame < frames; frame++)
        {
            // The height follows half a sine wave: the centre is at 108 in frame 0, touching the
            // ground, and at 36 in frame 6.
            var centre = new Vector2(width / 2, ground - radius - 72 * MathF.Sin(MathF.PI * frame / frames));
            gif.Frame(6, (x, y) => Vector2.Distance(new Vector2(x, y), centre) < radius ? ball : y < ground ? sky : grass);
        }

        return gif.ToBytes();
    }
}
