namespace Ringshot.Game;

/// <summary>The slot in which a promoted game is shown. A tap anywhere on it opens the game's page.</summary>
public sealed class WzMoreGameView : Component
{
    private string mUrl = "";
    private string mMoregameName = "";

    /// <summary>The slot that exists now, if any.</summary>
    public static WzMoreGameView? LastMoreGameView => Shared.View.IfAlive();

    private static State Shared => Run.Current.State<State>();

    public void SetInformation(string gifPath, string name, string title, string buttonText, string url)
    {
        var picture = Node.Require<GifPlayer>("GifPlay");
        (picture.FilePath, picture.AutoPlay) = (gifPath, true);
        picture.Play();
        picture.Node.Require<Image>().Color = Color.White;

        (mUrl, mMoregameName) = (url, name);
        Hook(Node.Require<Button>("Play"));
        Hook(Node.Require<Button>());
        Node.Require<Label>("Name").Text = name;
        Node.Require<Label>("Title").Text = title;
        Node.Require<Label>("PlayText").Text = buttonText;
        Report("ShowMoreGame");
    }

    public void OnClick()
    {
        Report("ClickMoreGame");
        Run.Web.Open(mUrl);
    }

    /// <summary>Registers the view here and not at its creation, which waits for as long as the slot's parent is hidden.</summary>
    internal static WzMoreGameView AddTo(Node slot) => Shared.View = slot.Add<WzMoreGameView>();

    private void Hook(Button button)
    {
        button.Clicked -= OnClick;
        button.Clicked += OnClick;
    }

    private void Report(string eventName) => GameApplication.Instance.EngineAnalyticsCustom(eventName, "Name", mMoregameName);

    private sealed class State
    {
        public WzMoreGameView? View { get; set; }
    }
}
