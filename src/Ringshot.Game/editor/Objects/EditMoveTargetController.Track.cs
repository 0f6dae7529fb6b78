using System.Globalization;

namespace Ringshot.Game;

// The track: its points, their point editor and the drawing of the line.
public abstract partial class EditMoveTargetController
{
    /// <summary>The turn between two points of a spin's circle, which closes after 179 of them.</summary>
    private const float CircleStep = 360f / 179;

    private const int CirclePoints = 180;

    /// <summary>Makes <see cref="SelectTrack"/> the point being edited, and shows its stop time.</summary>
    public void OnClickDragTract(Node? obj)
    {
        int index = obj is null ? 0 : lis_TrackPoint.FindIndex(point => point.ObjTrack == obj);
        if (index < 0)
        {
            sPointEditPanel.IfAlive()?.Active = false;
            return;
        }

        SelectTrack = obj;
        SelectIndex = index;
        time?.Text = SelectIndex.ToString(CultureInfo.InvariantCulture) + "的停留时间";
        if (SelectIndex < lis_TrackPoint.Count)
            OnEndEditostopTime(EditorLis.Number(lis_TrackPoint[SelectIndex].StopTime));
        sPointEditPanel.IfAlive()?.Active = true;
        ShowCanDelete();
    }

    /// <summary>The stop time of the point being edited; text that is no number gives 0.</summary>
    public void OnEndEditostopTime(string str)
    {
        if (SelectIndex < lis_TrackPoint.Count)
            lis_TrackPoint[SelectIndex].StopTime = EditorLis.TryNumber(str, out float value) ? value : 0;
        stopTime?.Text = str;
    }

    public void OnClickLeftAdd() => CreateTrackPoint(-1);

    public void OnClickRightAdd() => CreateTrackPoint(1);

    /// <summary>Adds a point one unit beside the point being edited, which stays the one being edited.</summary>
    /// <param name="index">-1 for the left, 1 for the right.</param>
    public void CreateTrackPoint(int index)
    {
        if (lis_TrackPoint.Count == 0)
            return;
        SelectIndex = Math.Clamp(SelectIndex, 0, lis_TrackPoint.Count - 1);
        SelectTrack ??= lis_TrackPoint[SelectIndex].ObjTrack;
        var point = ClonePoint(lis_TrackPoint[SelectIndex].ObjTrack.LocalPosition + new Vector3(index, 0, 0));
        int after = SelectIndex + index;
        int place = after <= 0 ? 0 : after == lis_TrackPoint.Count ? lis_TrackPoint.Count : index == 1 ? SelectIndex + 1 : SelectIndex;
        lis_TrackPoint.Insert(place, new TrackData(point, 1));
        OnClickDragTract(SelectTrack);
    }

    /// <summary>Deletes the point being edited, and edits the one before it. The last point stays: a track needs one.</summary>
    public void OnClicDestroy()
    {
        if (lis_TrackPoint.Count <= 1)
        {
            Run.Log.Warning($"{Node.Name} keeps its last track point.");
            return;
        }

        DestroyPoint(Math.Clamp(SelectIndex, 0, lis_TrackPoint.Count - 1));
        SelectIndex = Math.Max(SelectIndex - 1, 0);
        OnClickDragTract(lis_TrackPoint[SelectIndex].ObjTrack);
    }

    /// <summary>Draws the track: a line through the points, or for a spin the circle around the point being edited.</summary>
    public void UpdateLineRender()
    {
        Track.Points.Clear();
        float scale = (ObjZ + 3) * 0.05f;
        if (IsSpin)
        {
            if (lis_TrackPoint.Count == 0)
                return;
            var edited = lis_TrackPoint[Math.Clamp(SelectIndex, 0, lis_TrackPoint.Count - 1)];
            Settle(edited.ObjTrack, scale);
            var centre = edited.ObjTrack.Position with { Z = ObjZ };
            for (int i = 0; i < CirclePoints; i++)
            {
                if (i > 0)
                    q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, CircleStep * MathF.PI / 180) * q;
                Track.Points.Add(centre + Vector3.Transform(-Vector3.UnitY, q) * edited.StopTime);
            }

            return;
        }

        for (int i = 0; i < lis_TrackPoint.Count; i++)
        {
            var point = lis_TrackPoint[i].ObjTrack;
            Settle(point, scale);
            Track.Points.Add(point.Position);
            point.Find("tx_index")?.Get<WorldText>()?.Text = i.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The stop time of a spin's point is the radius of its circle, and the point editor says so.</summary>
    private void ShowStopUnit()
    {
        sPointEditPanel.IfAlive()?.Find("unit_seconds")?.Active = !IsSpin;
        sPointEditPanel.IfAlive()?.Find("unit_radius")?.Active = IsSpin;
    }

    /// <summary>The point editor names the point being edited and shows its stop time, before any point has been picked too.</summary>
    private void ShowEditedPoint()
    {
        if (lis_TrackPoint.Count == 0)
            return;
        int index = Math.Clamp(SelectIndex, 0, lis_TrackPoint.Count - 1);
        time?.Text = index.ToString(CultureInfo.InvariantCulture) + "的停留时间";
        stopTime?.Text = EditorLis.Number(lis_TrackPoint[index].StopTime);
    }

    /// <summary>The delete button of the point editor is usable while there is more than one point.</summary>
    private void ShowCanDelete() => sPointEditPanel.IfAlive()?.Find("Destroy")?.Get<Button>()?.Interactable = lis_TrackPoint.Count > 1;

    private void MakePointEditor()
    {
        if (EditParent is null)
            return;
        var panel = PoolManager.Live.CreatePool(PointEditTemplate, EditParent);
        panel.Name = "PointEditPanel";
        sPointEditPanel = panel;
        panel.OnClick("LeftAdd", OnClickLeftAdd);
        panel.OnClick("RightAdd", OnClickRightAdd);
        panel.OnClick("Destroy", OnClicDestroy);
        stopTime = panel.Require<InputField>("stopTime");
        stopTime.EditEnded += OnEndEditostopTime;
        time = panel.Require<Label>("time");
        time.Text = "0的停留时间";
        ShowCanDelete();
        ShowStopUnit();
    }

    /// <summary>Appends a point at a local place of the track, named after the object and its place in the list.</summary>
    private Node AddTrackPoint(Vector3 at, float stop)
    {
        var point = ClonePoint(at);
        point.Name = $"{Node.Name}_{lis_TrackPoint.Count.ToString(CultureInfo.InvariantCulture)}";
        point.Find("tx_index")?.Get<WorldText>()?.Text = lis_TrackPoint.Count.ToString(CultureInfo.InvariantCulture);
        lis_TrackPoint.Add(new TrackData(point, stop));
        return point;
    }

    private Node ClonePoint(Vector3 at)
    {
        var point = TrackPoint.Copy(Track.Node);
        point.Active = true;
        point.LocalPosition = at;
        return point;
    }

    private void DestroyPoint(int index)
    {
        lis_TrackPoint[index].ObjTrack.Destroy();
        lis_TrackPoint.RemoveAt(index);
    }

    private void Settle(Node point, float scale)
    {
        point.LocalScale = new Vector3(scale);
        point.Position = point.Position with { Z = ObjZ };
    }
}
