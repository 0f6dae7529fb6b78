namespace Ringshot.Playtest;

/// <summary>Brings a fresh game into the states worth looking at, and hands each to <paramref name="photograph"/> by name.</summary>
public delegate void Tour(Driver game, Action<string> photograph);

/// <summary>
/// One row of the gallery. Its name is that of its folder and of its contact sheet. A picture named "PART/NAME" goes on a
/// contact sheet of its own part, in a folder of that name.
/// </summary>
/// <param name="Adjust">Changes the options of its game.</param>
public sealed record Exhibit(string Group, Tour Tour, Func<DriverOptions, DriverOptions>? Adjust = null)
{
    /// <summary>The pictures to a row of its contact sheets, and the rows to a page; by default as many as fit.</summary>
    public (int Columns, int Rows)? Sheet { get; init; }

    /// <summary>
    /// The pictures that show all that its texts can be, for the tours that go on alike for long, such as one of every level;
    /// or null when all have to be looked at.
    /// </summary>
    public int? Sample { get; init; }

    /// <summary>Whether its name holds the text, whatever the case.</summary>
    public bool Holds(string text) => Group.Contains(text, StringComparison.OrdinalIgnoreCase);

    public Driver NewGame(DriverOptions options)
    {
        var game = new Driver(Adjust?.Invoke(options) ?? options);

        // A new player's welcome would lie across the first pictures of every tour.
        game.Set("GA-ReachgameStart01", 1);
        return game;
    }
}

/// <summary>Pictures of everything a player can see, to be looked at.</summary>
public static class Gallery
{
    /// <summary>Writes each exhibit's pictures into a folder of its name, with a contact sheet beside it.</summary>
    /// <exception cref="PlaytestException">A tour failed, or a picture shows a text that doesn't fit its box.</exception>
    public static void Write(string folder, DriverOptions options, string only, TextWriter output)
    {
        string[] wanted = only.Split(',', StringSplitOptions.TrimEntries);
        var exhibits = Exhibits.All.Where(exhibit => wanted.Any(exhibit.Holds)).ToList();
        if (wanted.FirstOrDefault(text => !Exhibits.All.Any(exhibit => exhibit.Holds(text))) is { } unknown)
            throw new PlaytestException($"No group holds \"{unknown}\". The groups are: {string.Join(", ", Exhibits.All.Select(e => e.Group))}.");

        List<string> clipped = [];
        foreach (var exhibit in exhibits)
        {
            List<string> files = [];
            using (var game = exhibit.NewGame(options with { Window = true }))
            {
                exhibit.Tour(game, name =>
                {
                    files.Add(Path.Combine(folder, exhibit.Group, name + ".png"));
                    game.Shot(files[^1]);
                    clipped.AddRange(game.ClippedTexts().Select(text => $"{exhibit.Group}/{name}: {text}"));
                });
            }

            foreach (var part in files.GroupBy(Path.GetDirectoryName))
            {
                string stem = Path.GetFileName(part.Key) == exhibit.Group ? Path.Combine(folder, exhibit.Group) : part.Key!;
                foreach (string sheet in ContactSheet.Write(stem, [.. part], exhibit.Sheet))
                    output.WriteLine(sheet);
            }
        }

        if (clipped.Count > 0)
            throw new PlaytestException($"These texts don't fit:\n{string.Join('\n', clipped)}");
    }
}
