using System.Globalization;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Does at random whatever a player can do, and now and then checks that the bot can still clear a level.</summary>
public sealed class Monkey
{
    private const int RememberedActs = 25;

    /// <summary>The seconds of game time within which a bounty game is won or lost, count-in and pig stage included.</summary>
    private const float LongestBountyGame = 90;

    private const string BountySettlement = "BountySettlement", BountyGameOver = "ChallengeFailure";

    private static readonly Key[] s_keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];
    private static readonly string[] s_texts = ["0", "-1", "99999999999", "1.5", "abc", " ", "射击"];

    /// <summary>The hours by which the clock jumps: past cool-downs, midnight and a subscription's end, and backward too.</summary>
    private static readonly double[] s_jumps = [0, 0.01, 0.2, 3, 25, 24 * 8, 24 * 31, -0.5, -30];

    private readonly Driver _game;
    private readonly RandomSource _random;
    private readonly (int Weight, Action Do)[] _acts;
    private readonly Queue<string> _lastActs = new();
    private readonly bool _inEditor;

    /// <summary>The times that the game has switched to each mode, and that the bot got back to clearing a level from each.</summary>
    private readonly Dictionary<GameScene.GameMode, int> _entries = [], _proofs = [];

    private (GameScene? Scene, GameScene.GameMode Mode) _lastSeen;
    private int _actCount;

    /// <param name="inEditor">The game is started in the level editor.</param>
    public Monkey(Driver game, int seed, bool inEditor = false)
    {
        (_game, _random, _inEditor) = (game, new RandomSource(seed), inEditor);
        _acts =
        [
            (50, TapControl),
            (25, TapAnywhere),
            (25, Drag),
            (10, PressOrRelease),
            (30, Wait),
            (8, PressKey),
            (3, Type),
            (4, Scroll),
            (4, StayAway),
            (3, JumpClock),
            (1, Escape),
            (1, Restart),
            (20, ShootWell),
            (8, ShootAtAnything),
            (6, ProvePlayGoesOn),
            (6, EnterMode),
            (10, PlayBountyToAnEnd),
        ];
        game.FrameEnded += SeeMode;
    }

    /// <summary>The modes that the monkey reports, in the order of the carousel.</summary>
    private static GameScene.GameMode[] Modes => [.. ModeTemplate.Lis().Select(row => row.Mode).OfType<GameScene.GameMode>()];

    private Vector2 Anywhere => new Vector2(_random.Value(), _random.Value()) * _game.Run.ScreenSize;

    /// <summary>While the idle side-game is on, the hell run has no mode button: its way out is the side-game's hub.</summary>
    private static bool HasNoModeButton => GameArchives.IsParkingOpen() && GameScene.instance is { Enum_GameMode: GameScene.GameMode.HellMode };

    /// <summary>The level editor has no levels to clear.</summary>
    private bool IsInGame => !_game.Run.Switches.IsOn(GameSwitches.Editor);

    /// <exception cref="PlaytestException">It found a fault. The message tells how to find it again.</exception>
    public static void Run(DriverOptions options, TimeSpan time, TextWriter output)
    {
        using var game = new Driver(options);
        var monkey = new Monkey(game, options.Seed, inEditor: options.Editor is not null);
        try
        {
            monkey.Play(time);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nTo repeat it: {CommandLine(options, time)}", failure);
        }

        output.WriteLine($"{monkey._actCount} acts, no fault; modes switched to: {Count(monkey._entries)}; "
            + $"the bot got back to clearing a level {monkey._proofs.Values.Sum()} times, from {Count(monkey._proofs)}, "
            + $"and {game.EventsNamed("BountyMode_Win").Count} bounty games were won");

        static string Count(Dictionary<GameScene.GameMode, int> counts) =>
            string.Join(", ", Modes.Select(mode => $"{Name(mode)} {counts.GetValueOrDefault(mode)}"));
    }

    /// <exception cref="PlaytestException">An error was logged, a balance is negative, or the bot can't clear a level.</exception>
    public void Play(TimeSpan time)
    {
        try
        {
            if (_inEditor)
                PrepareEditor();
            _game.Start();
            for (var end = _game.Played + time; _game.Played < end; _actCount++)
            {
                Draw()();
                CheckBalances();
            }

            ProvePlayGoesOn();
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nThe last acts:\n{string.Join('\n', _lastActs)}", failure);
        }
    }

    /// <summary>
    /// Gives the editor's lists a folder, so that a tap on a level opens it, and has a folder typed at random land in the data
    /// folder and not in the one that the monkey was started from.
    /// </summary>
    private void PrepareEditor()
    {
        string folder = Path.Join(_game.DataPath, "levels");
        Directory.CreateDirectory(Path.Join(folder, "MapConfig"));
        Directory.CreateDirectory(Path.Join(folder, "MapBrief"));
        _game.Set(EditMapLis.PathKey, folder);
        Directory.SetCurrentDirectory(_game.DataPath);
    }

    private static string CommandLine(DriverOptions options, TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"monkey --minutes {time.TotalMinutes} --seed {options.Seed} --now {options.Now:s}")
        + $" --language {options.Language}{(options.Idle ? " --idle" : "")}{(options.Editor is { } kind ? $" --editor {kind}" : "")}"
        + (options.DataPath is null ? "" : ", with --data as it was at the start");

    private Action Draw()
    {
        int lot = _random.Range(0, _acts.Sum(act => act.Weight));
        return _acts.First(act => (lot -= act.Weight) < 0).Do;
    }

    private void Note(string act)
    {
        if (_lastActs.Count == RememberedActs)
            _lastActs.Dequeue();
        _lastActs.Enqueue(string.Create(CultureInfo.InvariantCulture, $"  {_game.Played.TotalSeconds,8:F2} s  {act}"));
    }

    private void CheckBalances()
    {
        _ = _game.Run;
        (string Name, int Count)[] balances =
            [("gold", GameArchives.GoldCount), ("gems", GameArchives.GemCount), ("bounty tickets", GameArchives.BountyTimes)];
        foreach (var (name, count) in balances.Where(balance => balance.Count < 0))
            throw _game.Failure($"the player has {count} {name}");

        // The silver is a big number, whose groups never fall below 0 once a debit has borrowed what it needs.
        if (GameArchives.IsParkingOpen() && CurrencyController.Lis_SilverBalance.Exists(group => group.UnitNumber < 0))
            throw _game.Failure($"the player has a negative silver balance, {string.Join(',', CurrencyController.Lis_SilverBalance.Select(group => group.UnitNumber))}");
    }

    private void LetGo()
    {
        if (!_game.Run.Input.IsPointerHeld)
            return;
        _game.Release(_game.Run.Input.Pointer);
        _game.Frame();
    }

    private void TapControl()
    {
        var controls = _game.Run.Tree.FindAll<Control>().FindAll(control => _game.CanTap(control.Node));
        if (controls.Count == 0)
            return;
        var node = _random.Pick(controls).Node;
        TapAt(_game.ScreenPoint(node)!.Value, node.Path);
    }

    private void TapAnywhere() => TapAt(Anywhere, "the screen");

    private void TapAt(Vector2 point, string what)
    {
        int times = _random.Chance(0.2f) ? 2 : 1;
        Note($"tap {what} at {point}, {times} times");
        LetGo();
        for (int i = 0; i < times; i++)
            _game.Tap(point);
    }

    private void Drag()
    {
        // The pointer can be dragged out of the window.
        var (from, to) = (Anywhere, Anywhere * 1.4f - _game.Run.ScreenSize * 0.2f);
        Note($"drag from {from} to {to}");
        LetGo();
        _game.Drag(from, to);
    }

    /// <summary>The button stays down through the acts that follow, until one needs it.</summary>
    private void PressOrRelease()
    {
        var point = Anywhere;
        bool held = _game.Run.Input.IsPointerHeld;
        Note($"{(held ? "release" : "press")} at {point}");
        if (held)
            _game.Release(point);
        else
            _game.Press(point);
        _game.Frame();
    }

    private void Wait()
    {
        float seconds = MathF.Pow(_random.Value(), 3) * 5;
        Note($"wait {seconds} s");
        _game.Wait(seconds);
    }

    private void PressKey()
    {
        var key = _random.Pick(s_keys);
        Note($"key {key}");
        _game.PressKey(_random.Chance(0.1f) ? [Key.Control, key] : [key]);
    }

    private void Type()
    {
        string text = _random.Pick(s_texts);
        Note($"type \"{text}\"");
        _game.Type(text);
    }

    private void Scroll()
    {
        var (point, notches) = (Anywhere, _random.Range(-5, 6));
        Note($"scroll {notches} at {point}");
        _game.MovePointer(point);
        _game.Run.Input.Send(new InputEvent(InputKind.Scroll, new Vector2(0, notches)));
        _game.Frame();
    }

    private void StayAway()
    {
        double hours = Math.Abs(_random.Pick(s_jumps));
        Note($"minimise for {hours} h");
        _game.StayAway(TimeSpan.FromHours(hours));
    }

    private void JumpClock()
    {
        double hours = _random.Pick(s_jumps);
        Note($"move the clock by {hours} h");
        _game.MoveClock(TimeSpan.FromHours(hours));
    }

    private void Escape()
    {
        Note("key Escape");
        _game.PressKey(Key.Escape);
        if (_game.Run.IsQuitRequested)
            Restart();
    }

    /// <summary>
    /// It comes back with any gun, since earning them all would take it days, and at least as far as the hell run opens, which
    /// would take it most of its time.
    /// </summary>
    private void Restart()
    {
        var (hours, gun) = (_random.Pick(s_jumps), _random.Pick(SkinTemplate.Lis()).key);
        int level = GameArchives.LevelIndex, hellOpens = ModeTemplate.Lis().Single(row => row.Mode == GameScene.GameMode.HellMode).Level;
        bool isFurther = level < hellOpens;
        Note($"restart after {hours} h, with gun {gun}{(isFurther ? $", at level {hellOpens}" : "")}");
        _game.Restart(hours);
        _game.Arm(gun);
        if (isFurther)
        {
            _game.Set("GA-FirstPlayGame", 1);
            _game.Set("GA-LevelIndex", hellOpens);
        }

        _game.Frame();
    }

    private void ShootWell()
    {
        if (_game.Run.Input.IsPointerHeld || !_game.Bot.IsReady)
            return;
        Note("the bot shoots");
        _game.Bot.ShootBest();
    }

    /// <summary>Bombs, shields and walls get their share, and the next act doesn't wait for the bullet.</summary>
    private void ShootAtAnything()
    {
        // A bounty game's pigs are not among them.
        if (_game.Run.Input.IsPointerHeld || !_game.Bot.IsReady
            || GameScene.instance!.Tran_ObjParent!.GetAllBelow<BrokenControl>(activeOnly: true) is not { Count: > 0 } things)
            return;
        var thing = _random.Pick(things).Node;
        var middle = _game.Run.ScreenSize / 2;
        Note($"shoot toward {thing.Name}");

        // The camera's tilt carries the crosshair about as far again as it is dragged.
        _game.Drag(middle, Vector2.Lerp(middle, _game.ScreenPoint(thing) ?? middle, 0.65f));
    }

    private void ProvePlayGoesOn()
    {
        if (!IsInGame)
            return;
        var mode = GameScene.instance?.Enum_GameMode ?? GameScene.GameMode.BasicMode;
        Note($"the bot plays a level of the {Name(mode)} mode");
        LetGo();

        // The monkey may have wasted a bounty game's time: the game is won, or left.
        if (_game.Bot.IsBountyOn)
            _game.Bot.TryBountyGame();
        _game.Bot.Play(1);
        _proofs[mode] = _proofs.GetValueOrDefault(mode) + 1;
    }

    /// <summary>
    /// Brings a bounty game to a state that random acts seldom reach, and half the time has the bot get back to play from it
    /// at once: its pig stage, its settlement or its game-over panel.
    /// </summary>
    private void PlayBountyToAnEnd()
    {
        if (!IsInGame || !IsBountyGameOn() || IsAtAnEnd())
            return;
        LetGo();
        var scene = GameScene.instance!;
        switch (_random.Range(0, 3))
        {
            case 0:
                Note("the bot shoots until the bounty game's goal");
                ShootUntil(() => scene.IsBountyModeMaxScore);
                break;
            case 1:
                Note("the bot wins the bounty game, and leaves its settlement");
                ShootUntil(() => _game.IsShown(BountySettlement));
                break;
            default:
                Note("the bounty game's time runs out");
                _game.TryWaitFor(() => !IsBountyGameOn(), LongestBountyGame);
                break;
        }

        if (_random.Chance(0.5f))
            ProvePlayGoesOn();

        // A game whose time the monkey has wasted is lost by time instead.
        void ShootUntil(Func<bool> isDone)
        {
            for (var end = _game.Played + TimeSpan.FromSeconds(LongestBountyGame); IsBountyGameOn() && !isDone() && _game.Played < end;)
            {
                if (_game.Bot.IsReady)
                    _game.Bot.ShootBest();
                else
                    _game.Frame();
            }
        }
    }

    private static bool IsBountyGameOn() => GameScene.instance is { Enum_GameMode: GameScene.GameMode.BountyMode, isBountyModePitfall: false };

    /// <summary>An end panel of a bounty game is up, or the game is won and its settlement on its way.</summary>
    private bool IsAtAnEnd() => _game.IsShown(BountyGameOver) || _game.IsShown(BountySettlement)
        || GameScene.instance is { Enum_GameMode: GameScene.GameMode.BountyMode, IsBountyModeMaxScore: true } scene && scene.diePih >= scene.PigCount;

    /// <summary>
    /// Starts a mode that the player has come far enough for, by the carousel, and pays as a player would. If the mode button
    /// is out of reach, as it is while a level is being played, the bot plays on until it is back.
    /// </summary>
    private void EnterMode()
    {
        if (!IsInGame || GameArchives.LevelIndex <= HomePanel.LastBeginnerLevel)
            return;

        // A press held from an earlier act is let go first: its release is a tap, which can start a level or leave the hub.
        LetGo();
        if (GameArchives.IsParkingOpen() && (HasNoModeButton || _random.Chance(0.5f)))
        {
            EnterModeFromHub();
            return;
        }

        if (!_game.CanTap("btn_model") && !_game.IsShown(nameof(ModeSelectionPanel)))
            ProvePlayGoesOn();

        // A stray tap on the hub, released as the bot took over, can have begun the hell run, whose way out is the hub.
        if (HasNoModeButton)
        {
            EnterModeFromHub();
            return;
        }

        // Another mode than the one being played, which the player has come far enough for.
        var modes = ModeTemplate.Lis().Where(row => row.Mode is { } mode && mode != GameScene.instance?.Enum_GameMode
            && (row.CurrencyType != ModeTemplate.OpensByLevel || GameArchives.LevelIndex >= row.Level)).Select(row => row.Mode!.Value);
        var (mode, byAdvert) = (_random.Pick([.. modes]), _random.Chance(0.5f));
        Note($"start the {Name(mode)} mode by the carousel{(byAdvert ? ", paying by advert" : "")}");
        LetGo();
        _game.StartMode(mode, byAdvert);
    }

    /// <summary>
    /// Opens the idle side-game's hub by a gun button, and starts a mode that the player has come far enough for by the hub's
    /// button for it. A gun button is there between levels: if there is none, the bot plays on until there is.
    /// </summary>
    private void EnterModeFromHub()
    {
        LetGo();
        if (ParkingController.instance is not { IsOpen: true } && !_game.CanTap("btn_skin"))
            ProvePlayGoesOn();
        int level = GameArchives.LevelIndex;
        GameScene.GameMode[] modes =
        [
            GameScene.GameMode.BasicMode,
            .. level >= ParkingController.BountyUnlockLevel ? [GameScene.GameMode.BountyMode] : Array.Empty<GameScene.GameMode>(),
            .. level >= GameSetting.Instance.HellModelUnlockLevel ? [GameScene.GameMode.HellMode] : Array.Empty<GameScene.GameMode>(),
        ];
        var mode = _random.Pick(modes);
        Note($"start the {Name(mode)} mode from the idle hub");
        LetGo();
        _game.OpenIdleHub(seconds: LongestBountyGame);

        // Without a bounty ticket left, the hub offers one for gold or an advert instead, and the monkey goes on from there.
        _game.TapOnHub(IdleHub.ButtonOf(mode));
    }

    /// <summary>Counts a switch of mode in the frame in which it is seen. A restart begins where the game begins, uncounted.</summary>
    private void SeeMode()
    {
        if (GameScene.instance is not { } scene)
            return;
        var (last, mode) = (_lastSeen, scene.Enum_GameMode);
        _lastSeen = (scene, mode);
        if (last.Scene == scene && last.Mode != mode)
            _entries[mode] = _entries.GetValueOrDefault(mode) + 1;
    }

    private static string Name(GameScene.GameMode mode) => mode switch
    {
        GameScene.GameMode.BasicMode => "basic",
        GameScene.GameMode.BountyMode => "bounty",
        GameScene.GameMode.HellMode => "hell",
        _ => mode.ToString(),
    };
}
