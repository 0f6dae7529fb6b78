using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

// The level file: reading it into edit objects, writing them back, and the save with its thumbnail.
public sealed partial class EditMapEditor
{
    public const int ThumbnailSide = 512;

    private const float SaveDelay = 0.5f;
    private const float ThumbnailDelay = 0.1f;

    /// <summary>The text that the save is writing, between its two steps.</summary>
    [NotCopied] private string? mPendingLevel;

    /// <summary>The level's file holds more than the canvas could read, so a save first keeps a copy of it.</summary>
    [NotCopied] private bool mKeepsUnreadFile;

    /// <summary>The plain text of the whole level.</summary>
    public string GetJson()
    {
        List<string> records = [GuideToJson(), LengthToJson()];
        foreach (var row in Lis_TagerData)
        {
            if (RecordOf(row) is { } fields)
                records.Add(fields);
        }

        string json = $"{{\"root\":[{string.Join(',', records.Select(fields => "{" + fields + "}"))}]}}";
        Run.Log.Info(json);
        return json;
    }

    /// <summary>The guide record without its braces.</summary>
    public string GuideToJson() => LevelText.GuideFields(IsGuide);

    /// <summary>The length record without its braces.</summary>
    public string LengthToJson() => LevelText.LengthFields((olength, tlength, slength));

    /// <summary>Builds the level's objects from its plain text; false when there is no text.</summary>
    public bool LoadJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return false;
        Run.Log.Info(json);
        List<JsonObject> records;
        try
        {
            records = LevelFile.Parse(json);
        }
        catch (InvalidDataException fault)
        {
            Unread($"{fault.Message}");
            return true;
        }

        foreach (var record in records)
        {
            if (!TryBuild(record))
                break;
        }

        return true;
    }

    /// <summary>Builds one record, given as text in braces: the copy of an object goes this way.</summary>
    public void CreatePrefabForJson(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject record)
                TryBuild(record);
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or InvalidOperationException)
        {
            Run.Log.Error($"A record can't be read: {fault.Message}");
        }
    }

    /// <summary>Builds one record: a level-wide record, or an object of its kind.</summary>
    /// <exception cref="InvalidDataException">An object's record lacks a key that it can't do without.</exception>
    public void CreatePrefabForJson(JsonObject record)
    {
        string name = QvTools.JsonTryGetData(record, "name", "");
        if (name == "Edit_Guide")
            SetGuide(QvTools.JsonTryGetData(record, "guide", 0) == 1);
        else if (name == "Edit_Length")
            LengthLoadJson(record);
        EditMoveTargetController? made = name switch
        {
            "Edit_Obstacle" => InstantiateEditObstacle(),
            "Edit_Target" => InstantiateEditTarget(),
            "Edit_GoldTarget" => InstantiateEditGoldTarget(),
            "Edit_Pitfall" => InstantiateEditPitfall(),
            "Edit_Boss" => InstantiateEditBoss(),
            _ => null,
        };
        if (made is null)
            return;
        try
        {
            made.LoadJson(record);
        }
        catch (InvalidDataException)
        {
            if (Lis_TagerData.Find(row => row.Object == made) is { } row)
                DestroyLine(row.TagerIndex);
            throw;
        }
    }

    /// <summary>The three length values, into their inputs and fields.</summary>
    public void LengthLoadJson(JsonObject record)
    {
        (oStar.Text, tStar.Text, sStar.Text) = (Value("one"), Value("two"), Value("three"));
        olength = EditorLis.TryNumber(oStar.Text, out float one) ? one : 0;
        tlength = EditorLis.TryNumber(tStar.Text, out float two) ? two : 0;
        slength = EditorLis.TryNumber(sStar.Text, out float three) ? three : 0;

        string Value(string key) => QvTools.JsonTryGetData(record, key, "");
    }

    /// <summary>Saves: the preview shows the level as the game would for half a second, then file and thumbnail are written.</summary>
    public void OnClickSave()
    {
        if (IsCallPending(nameof(SaveSnapshoot)) || IsCallPending(nameof(Thumbnail)))
            return;
        CopyThisTool(true);
        CallLater(nameof(SaveSnapshoot), SaveDelay, SaveSnapshoot);
    }

    /// <summary>Takes the level's text, ends the preview and hides the editing interface for the thumbnail.</summary>
    public void SaveSnapshoot()
    {
        mPendingLevel = Row is null ? null : GetJson();
        OnEndPreview();
        mEdit.Active = false;
        CallLater(nameof(Thumbnail), ThumbnailDelay, Thumbnail);
    }

    /// <summary>
    /// Writes the level file and its thumbnail, both or neither: each goes to a draft first, and a thumbnail that can't be put
    /// in place puts the former level file back.
    /// </summary>
    public void Thumbnail()
    {
        bool saved = true;
        if (Row is { } row && mPendingLevel is { } level)
        {
            try
            {
                WriteLevel(row.MapConfigName, level, Run.Options.Codec.EncodePng(Snapshoot()));
                mKeepsUnreadFile = false;
                Notify($"Saved {row.MapConfigName}", failed: false);
            }
            catch (Exception fault) when (Files.IsFailure(fault) || fault is ArgumentException or NotSupportedException)
            {
                saved = false;
                Run.Log.Error($"{row.MapConfigName} was not saved: {fault.Message}");
                Notify($"Not saved: {fault.Message}", failed: true);
            }
        }

        mPendingLevel = null;
        mEdit.Active = true;
        if (saved)
            OnClickSaveOver?.Invoke();
        OnClickSaveOver -= OnClickCloseAgain;
    }

    /// <summary>The main camera's view, as the thumbnail shows it.</summary>
    public Picture Snapshoot() =>
        WzUtils.Snapshoot(Run.Tree.Require("Main Camera").Require<Camera>(), ThumbnailSide, ThumbnailSide);

    /// <summary>The record of the row's object without its braces, or null for a shield piece, which its owner writes.</summary>
    private static string? RecordOf(TagerData row) => row.eTagerType switch
    {
        TagerType.Obstacle => row.sEditObstacle?.ToJson(),
        TagerType.Target => row.sEditTarget?.ToJson(),
        TagerType.GoldTarget => row.sEditGoldTarget?.ToJson(),
        TagerType.Boss => row.sEditBoss?.ToJson(),
        TagerType.Pitfall => row.sEditPitfall?.ToJson(),
        _ => null,
    };

    private string LevelPath(string name) => Path.Join(MapConfig, name + ".json");

    private string ThumbnailPath(string name) => Path.Join(MapBrief, name + ".png");

    private void OpenLevel(LevelRow row)
    {
        string path = LevelPath(row.MapConfigName);
        string? text = ResourceManager.LoadFile(MapConfig, row.MapConfigName);
        if (text is null)
        {
            if (File.Exists(path))
                Unread("it can't be read");
            return;
        }

        string plain = LevelFile.Unseal(text);
        if (plain.Length == 0 && text.TrimStart('\uFEFF').Length > 0)
            Unread("it doesn't decrypt");
        LoadJson(plain);
    }

    private bool TryBuild(JsonObject record)
    {
        try
        {
            CreatePrefabForJson(record);
            return true;
        }
        catch (InvalidDataException fault)
        {
            Unread($"a record of kind {QvTools.JsonTryGetData(record, "name", "?")} can't be read: {fault.Message}");
            return false;
        }
    }

    /// <summary>Notes that the level file holds more than the canvas shows, so that a save keeps a copy of it first.</summary>
    private void Unread(string reason)
    {
        mKeepsUnreadFile = true;
        string name = Row?.MapConfigName ?? "";
        Run.Log.Error($"The level file {name} was not read in full ({reason}). A save keeps a copy of it beside the new one.");
        Notify($"{name} was not read in full: {reason}", failed: true);
    }

    private void SetGuide(bool isGuide)
    {
        IsGuide = isGuide;
        Node.Find("tager_guide")?.Active = isGuide;
    }

    private void WriteLevel(string name, string level, byte[] thumbnail)
    {
        string levelPath = LevelPath(name), thumbnailPath = ThumbnailPath(name);
        byte[] file = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(LevelFile.Seal(level))];
        byte[]? formerLevel = File.Exists(levelPath) ? File.ReadAllBytes(levelPath) : null;
        if (formerLevel is not null && (mKeepsUnreadFile || !ReadsInFull(formerLevel)))
            KeepAside(levelPath, formerLevel);
        Files.Replace(levelPath, file);
        try
        {
            Files.Replace(thumbnailPath, thumbnail);
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            if (formerLevel is null)
                File.Delete(levelPath);
            else
                Files.Replace(levelPath, formerLevel);
            throw;
        }
    }

    private static bool ReadsInFull(byte[] file)
    {
        try
        {
            foreach (var record in LevelFile.Records(Encoding.UTF8.GetString(file)))
                _ = record.ToJsonString();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void KeepAside(string levelPath, byte[] formerLevel)
    {
        int n = 1;
        while (File.Exists($"{levelPath}.unreadable-{n.ToString(CultureInfo.InvariantCulture)}"))
            n++;
        string copy = $"{levelPath}.unreadable-{n.ToString(CultureInfo.InvariantCulture)}";
        Files.Replace(copy, formerLevel);
        Run.Log.Warning($"The former level file, which could not be read in full, is kept as {copy}.");
    }

    /// <summary>A line over the canvas that the developer sees: what was saved, or what went wrong.</summary>
    private void Notify(string text, bool failed)
    {
        if (Node.Find("Notice") is not UiNode notice)
            return;
        notice.Active = true;
        notice.Find("Text")?.Get<Label>()?.Text = text;
        notice.Find("failed")?.Active = failed;
        notice.Find("saved")?.Active = !failed;
        CancelCalls("HideNotice");
        CallLater("HideNotice", failed ? 8 : 3, () => notice.IfAlive()?.Active = false);
    }
}
