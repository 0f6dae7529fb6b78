/*
 * Checks the settings switches, the gift code and the offer to share a new gun, with attention to
 * what is saved and whether a level can be started. Several tests restart the game halfway, to
 * tell what was stored from what was merely on screen. Scene.IsCanStartGame is the gate the
 * dialogs share: it is false while one is open and must be true again once the last has closed.
 */
namespace Ringshot.Tests.Game;

public sealed class SettingsAndSharingTests : ArchiveTest
{
    private static GameScene Scene => GameScene.instance!;

    /// <summary>
    /// The stored values run in opposite directions. Sound and music store a mute flag, so off is
    /// 1, while vibration stores whether it is on, so off is 0.
    /// </summary>
    [Theory]
    [InlineData("btn_sound", "IsSoundEffectMute", "1", "0")]
    [InlineData("btn_music", "IsBackgroundMute", "1", "0")]
    [InlineData("btn_vibrate", "is_vibrate_on", "0", "1")]
    public void ASwitchShowsItsStateAndKeepsIt(string name, string key, string off, string on)
    {
        OpenSettings();
        Assert.Equal(("floor_01", "On"), Shown());
        Play.Tap(name);
        Restart();
        OpenSettings();
        Assert.Equal((("floor_01_01", "Off"), off), (Shown(), Play.Stored(key)));
        // Finding a single label that reads Off shows that the other switches were left alone.
        Assert.Single(Play.FindAll("tx_open"), label => label.Require<Label>().Text == "Off");
        Play.Tap(name);
        Assert.Equal((("floor_01", "On"), on), (Shown(), Play.Stored(key)));

        Assert.False(Scene.IsCanStartGame);
        Play.Tap("SettingPanel/btn_close");
        Play.Bot.Play(1);

        (string, string) Shown() => (Play.Find(name).Require<Image>().Sprite!.Name, Play.Text($"{name}/tx_open"));
    }

    [Fact]
    public void TheGiftCodePaysOnceAndOnlyWhenExact()
    {
        Configure("GiftCode", "Sesame");
        Play.Start();
        Redeem("", "@1052");
        // A difference in case alone is refused, with the same toast as an empty entry.
        Redeem("sesame", "@1052");
        Assert.Equal((0, ""), (GameArchives.GoldCount, Play.Stored("GA-pirnakshigehaoyouxi")));
        Redeem("Sesame", "@1051");
        Assert.Contains("from=1", Assert.Single(Sent("unlockGun")));
        Restart();
        // After the restart the code is known as used, so the refusal comes from saved data. The
        // gold below is still a single payment of 1000.
        Redeem("Sesame", "@1053");
        Assert.Equal((1000, true), (GameArchives.GoldCount, GameArchives.IsUnlockModel("1004")));
        Play.Bot.Play(1);

        void Redeem(string code, string toast)
        {
            Scene.OnClickOpenAttentionPanel();
            Play.TapWhenReady("InputField");
            Assert.False(Scene.IsCanStartGame);
            Play.Type(code);
            Play.Tap("Btn_ok");
            Play.Wait(1);
            Assert.Equal(StringTemplate.TextOf(toast), Play.Text("PopupTipsPanel"));
            // An accepted code is left through Btn_no, a refused one through Btn_close. Both ways
            // must end with the panel gone and play possible again.
            Play.Tap(toast == "@1051" ? "Btn_no" : "Btn_close");
            Play.Gone(nameof(AttentionPanel), 1);
            Assert.True(Scene.IsCanStartGame);
        }
    }

    [Fact]
    public void SharingWritesAPictureOfTheGunAndPaysOnce()
    {
        Play.Start();
        GameArchives.UnlockModel("1004", GunSources.SignBoard);
        Play.Wait(0.5f);
        var icon = ((PictureSprite)Play.Find("icon_gun").Require<Image>().Sprite!).Picture;
        // The point is kept so that the second tap lands on the same spot whatever the first has
        // done to the button.
        var button = Play.ScreenPoint(Play.Find("Btn_share"))!.Value;
        Play.Tap(button);
        Play.Tap(button);
        Play.Wait(3);
        Assert.Equal(["gunid=1004"], Sent("SharePanel"));

        var picture = Run.Options.Codec.DecodePng(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Run.Data.SharedPictures))));
        Assert.Equal((634, 988), (picture.Width, picture.Height));
        var (gun, shown) = (ColorsOf(icon), ColorsOf(picture));
        // The five commonest solid colours of the gun's icon must turn up in the saved picture.
        // This shows that the gun was drawn without comparing positions or scale.
        Assert.All(gun.OrderByDescending(color => color.Value).Take(5), color => Assert.Contains(color.Key, shown));

        Restart();
        GameArchives.UnlockModel("1004", GunSources.Achievement);
        Play.Wait(0.5f);
        // Giving the same gun again brings no new offer, and the 5 gems are still those of the one
        // share, in spite of the double tap.
        Assert.Equal((5, false), (GameArchives.GemCount, Play.IsShown(nameof(SharePanel))));

        // Counts the fully opaque colours. Pixels are numbered row by row, so at a width of 634
        // pixel 635 is column 1 of row 1.
        static Dictionary<Color, int> ColorsOf(Picture picture) => Enumerable.Range(0, picture.Width * picture.Height)
            .Select(pixel => picture[pixel % picture.Width, pixel / picture.Width])
            .Where(color => color.A == 1)
            .CountBy(color => color)
            .ToDictionary();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShareOfferCoversEverythingAndLeavesPlayAsItWas(bool isOverADialog)
    {
        Play.Bot.WaitUntilReady();
        if (isOverADialog)
            OpenSettings();
        GameArchives.UnlockModel("1001", GunSources.Shop);
        Play.Wait(0.5f);
        // This taps away from the offer's buttons. The offer must swallow it: a dialog below stays
        // out of reach, and no level starts.
        Play.Tap(new Vector2(20, 640));
        Assert.False(Play.CanTap("btn_sound"));
        Play.Tap("Btn_no");
        Play.Wait(3);
        // Declining restores what was there before. Over the settings, the switch can be tapped
        // again and play stays blocked; without them, play is free.
        Assert.Equal((isOverADialog, !isOverADialog), (Play.CanTap("btn_sound"), Scene.IsCanStartGame));
        Assert.Equal(0, GameArchives.GemCount);
        Assert.Empty(Sent("levelstart"));
    }

    private void OpenSettings()
    {
        Play.Start();
        Play.TapWhenReady("btn_openlis");
        Play.TapWhenReady("btn_setting");
        Play.Wait(1);
    }
}
