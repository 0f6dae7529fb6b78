using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

// Between the object and its record of the level file.
public abstract partial class EditMoveTargetController
{
    /// <summary>The records of the shield pieces, each in braces, with commas between; empty without pieces.</summary>
    public string EditUnlockToJson() => LevelText.Listed(Lis_sEditUnlock.Select(piece => piece.ToJson()));

    /// <summary>The object's record as the level file holds it.</summary>
    public ObjectRecord ToRecord(ObjectRecord.Kinds kind) => new(kind, ObjectName)
    {
        ObjZ = ObjZ,
        MoveType = MoveType,
        Interval = Interval,
        Delayed = Delayed,
        IsTarget = IsTarget,
        LoadLevel = LoadLevel,
        ShieldLevel = ShieldLevel,
        Speed = Speed,
        LinePos = ScenePrefab.LocalPosition.XY(),
        Unlocks = [.. Lis_sEditUnlock.Select(piece => piece.ToRecord(ObjectRecord.Kinds.Unlock))],
        Track = [.. lis_TrackPoint.Select(point => new ObjectRecord.Point(point.ObjTrack.LocalPosition.XY(), point.StopTime))],
    };

    /// <summary>Fills the object from its record, its shield pieces included.</summary>
    /// <exception cref="InvalidDataException">A key that has no fallback is missing or malformed.</exception>
    protected void ReadRecord(JsonObject record)
    {
        mIsRead = true;
        OnChangeInput01(Required(record, "objz", float.NaN));
        sEditorLis?.UpdateLabelChangeInput01(ObjZ);
        Speed = Required(record, "speed", float.NaN);
        sEditorLis?.UpdateLabelChangeInput02(Speed);
        // The track comes from the record, so the move type is taken as it stands: a spin would start its track afresh.
        MoveType = Required(record, "movetype", int.MinValue);
        OnChangeDirection(MoveType);
        sEditorLis?.UpdateLabelDirection(Whole(MoveType));
        IsTarget = Required(record, "istarger", int.MinValue);
        sEditorLis?.SetDirection01(IsTarget);
        OnChanged_Float_1(QvTools.JsonTryGetData(record, "delayed", 0f));
        OnChanged_Float_2(QvTools.JsonTryGetData(record, "interval", 0f));
        OnChanged_Float_3(QvTools.JsonTryGetData(record, "loadlevel", 0));
        ShieldLevel = QvTools.JsonTryGetData(record, "shieldlevel", -1);
        sEditorLis?.UpdateLabel_Float_4(Whole(ShieldLevel));
        sEditShield.IfAlive()?.Node.Destroy();
        sEditShield = null;
        if (ShieldLevel >= 0)
            MakeShieldMarker();
        string name = Text(record, "objname");
        OnChangedName(name);

        // A model that this build lacks is not shown, but its name stays, so that a save gives the file back as it was.
        if (ObjectName != name && IsModelName(name))
        {
            ObjectName = name;
            sEditorLis?.UpdateLabelName(name);
        }
        ReadTrack(Text(record, "vec"));
        ScenePrefab.LocalPosition = Text(record, "linepos").Split('|') is [var x, var y, ..] && TryReal(x, out float px) && TryReal(y, out float py)
            ? new Vector3(px, py, ObjZ)
            : throw new InvalidDataException("\"linepos\" is not two numbers");
        if (record["unlock"] is JsonArray pieces)
        {
            Run.Log.Info($"{Node.Name} has {pieces.Count.ToString(CultureInfo.InvariantCulture)} shield pieces.");
            foreach (var pieceRecord in pieces.OfType<JsonObject>())
            {
                if (ED_OnTimeDoSomething?.Invoke() is not { } piece)
                    break;

                // It is the owner's before it is filled, so that a record that it can't read takes it down with its owner.
                Lis_sEditUnlock.Add(piece);
                piece.LoadJson(pieceRecord);
            }
        }

        UpdateLineRender();
    }

    private static T Required<T>(JsonObject record, string key, T missing)
        where T : IParsable<T>, IEquatable<T>
    {
        var value = QvTools.JsonTryGetData(record, key, missing);
        return value.Equals(missing) ? throw new InvalidDataException($"\"{key}\" is missing or no number") : value;
    }

    private static string Text(JsonObject record, string key) =>
        QvTools.JsonTryGetData<string>(record, key, null!) ?? throw new InvalidDataException($"\"{key}\" is missing");

    private static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private void ReadTrack(string vec)
    {
        foreach (var point in lis_TrackPoint)
            point.ObjTrack.Destroy();
        lis_TrackPoint.Clear();
        (SelectIndex, SelectTrack) = (0, null);
        string[] items = vec.Split('|');
        for (int i = 0; i < items.Length - 1; i += 3)
        {
            float x = Item(i), y = Item(i + 1), stop = Item(i + 2);
            AddTrackPoint(new Vector3(x, y, ObjZ), stop);
        }

        float Item(int index) => index < items.Length && TryReal(items[index], out float value) ? value : 0;
    }
}
