/*
 * Checks the popup messages in a started game: text toasts, score toasts, queued banners and the
 * waiting cover. Tests call the static entry points, let real time or frames pass and look for the
 * panels in the tree. Text toasts replace one another, banners queue up, and the waiting cover is
 * shared.
 */
namespace Ringshot.Tests.Game;

public sealed class ToastTests : GameTest
{
    private const string Toast = "PopupTipsPanel";

    public ToastTests()
    {
        // A new player's welcome would be a toast of its own.
        Play.Set("GA-ReachgameStart01", 1);
        Play.Start();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ASecondToastReplacesTheFirstAndWaitsAfresh(float timeScale)
    {
        Run.Time.Scale = timeScale;
        PopupTipsPanel.PopupTips("first");
        Play.Wait(0.2f);
        PopupTipsPanel.PopupTips("second");
        Play.Wait(0.45f);
        // This is 0.65 seconds after the first call but 0.45 after the second, so the wait did
        // start again.
        Assert.False(Play.IsShown(Toast));
        Play.Wait(0.15f);
        Assert.Equal("second", Play.Text(Toast));
        var toast = Assert.Single(Run.Tree.FindAll<PopupTipsPanel>());
        Assert.DoesNotContain(toast.Node.GetAllBelow<Element>(), element => element.TakesPointer);
        Play.WaitFor(() => !toast.IsAlive, "the toast to be destroyed", 3);

        PopupTipsPanel.PopupTips("third");
        Play.Until(Toast, 1);
    }

    [Fact]
    public void TheScoreToastShowsTheLastDigitAndLeavesTheTextToastAlone()
    {
        PopupTipsPanel.PopupTips(-127);
        Play.Until("Num_0");
        // The sign and the higher digits are dropped: -127 shows 7.
        Assert.Equal("7", Play.Find("Num_0").Require<Image>().Sprite?.Name);
        PopupTipsPanel.PopupTips("first");
        Play.Gone("Num_0");
        Play.Frame();
        PopupTipsPanel.PopupTips("second");
        Assert.Single(Run.Tree.FindAll<PopupTipsPanel>());
    }

    [Fact]
    public void BannersShowOneAfterAnotherEachForAsLong()
    {
        string[] notices = ["one", "two", "three"];
        foreach (string notice in notices)
            PopupTipsPanel.PopupTips("no such icon", notice);
        var label = Run.Tree.Require("PopupTopPanel").Require<Label>("Text");
        List<string> frames = [];
        // The limit of 1000 frames keeps a banner that stays up from hanging the test; the last
        // assertion tells the two endings apart.
        for (; label.IsAlive && frames.Count < 1000; Play.Frame())
            frames.Add(label.Text);
        Assert.Equal(notices, frames.Distinct());
        // Counting frames for each text and keeping distinct counts leaves one value only if the
        // banners were up equally long.
        Assert.Single(frames.CountBy(text => text).Select(shown => shown.Value).Distinct());
        Assert.False(label.IsAlive);
    }

    [Fact]
    public void ThereIsOneWaitingCoverWhichComesBackIfShownWhileItFades()
    {
        Run.Time.Scale = 0;
        // Hiding with no cover up does nothing, and the second Show below reuses the cover of the
        // first.
        WaittingDialog.Hide();
        WaittingDialog.Show();
        WaittingDialog.Show();
        var cover = Assert.Single(Run.Tree.FindAll<WaittingDialog>()).Node;
        Play.Wait(0.4f);
        WaittingDialog.Hide();
        Play.Wait(0.2f);
        // The cover is halfway out, so this must also call off its destruction, not just raise the
        // alpha.
        WaittingDialog.Show();
        Play.Wait(0.4f);
        Assert.Equal(1, cover.Require<Group>().Alpha);
        Assert.NotEmpty(Play.Text(cover.Name));
        Assert.True(Run.Ui.ElementAt(Run.ScreenSize / 2)?.Node.IsAtOrBelow(cover));

        WaittingDialog.Hide();
        Play.Wait(0.4f);
        Assert.False(cover.IsAlive);
    }
}
