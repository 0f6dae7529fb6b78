using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// The property panel of one edit object. It only turns what is typed and pressed into events: the object takes the values,
/// and shows its own back in the hints of the inputs.
/// </summary>
public sealed class EditorLis : EffectWidget
{
    /// <summary>Depth, at every change of its text.</summary>
    [NotCopied] public ED_Void_F? ED_ChangeRectObj_01;

    /// <summary>Speed, at every change of its text.</summary>
    [NotCopied] public ED_Void_F? ED_ChangeRectObj_02;

    /// <summary>The counts-as-target toggle's new value, -1 or 1.</summary>
    [NotCopied] public ED_Void_I? ED_SetDirection_01;

    /// <summary>The line-width slider; nothing listens to it yet.</summary>
    [NotCopied] public ED_Void_F? ED_ChangeLineWidth;

    [NotCopied] public ED_Void? ED_Centered;
    [NotCopied] public ED_Void? ED_Mirroring;
    [NotCopied] public ED_Void? ED_Copy;

    /// <summary>The move type, at the end of its edit.</summary>
    [NotCopied] public ED_Void_F? ED_ChangeDirection;

    /// <summary>Delay, interval, load level and shield level, each at the end of its edit.</summary>
    [NotCopied] public ED_Void_F? ED_Changed_Float_1, ED_Changed_Float_2, ED_Changed_Float_3, ED_Changed_Float_4;

    /// <summary>The second move input; nothing listens to it yet.</summary>
    [NotCopied] public ED_Void_F? ED_ChangeTime;

    /// <summary>The model's name, as typed.</summary>
    [NotCopied] public ED_Void_S? ED_ChangedName;

    /// <summary>The kind of the object, which decides the rows shown. The canvas sets it.</summary>
    [NotCopied] public EditMapEditor.TagerType EditorTypr;

    [NotCopied] public Button Btn_Centered = null!, Btn_Mirroring = null!, Btn_Copy = null!;
    [NotCopied] public InputField Input_Angle_01 = null!, Input_Angle_02 = null!;
    [NotCopied] public Button? Btn_SetDirection_01;
    [NotCopied] public Slider? Slider_LineWidth;
    [NotCopied] public InputField Input_SetRotate_Direction = null!, Input_SetRotate_Time = null!;
    [NotCopied] public InputField Input_Float_1 = null!, Input_Float_2 = null!, Input_Float_3 = null!, Input_Float_4 = null!;
    [NotCopied] public InputField Input_SetObj_Name = null!;

    [NotCopied] public int ValueDirection_01 = -1;

    [NotCopied] public Node? SetAngle_01, SetAngle_02, LineWidth, SetRotate, SetFloat_1, SetFloat_2, SetFloat_3, SetFloat_4, SetName;

    /// <summary>A number as the level file writes it.</summary>
    public static string Number(float value) => LevelText.Real(value);

    /// <summary>
    /// A number typed by the developer. Both a point and a comma are taken as the decimal point, whatever the language of the
    /// machine, and no digits are grouped.
    /// </summary>
    public static bool TryNumber(string? text, out float value)
    {
        value = 0;
        return text is not null
            && float.TryParse(text.Trim().Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    public void UpdateLabelChangeInput01(float input) => Hint(Input_Angle_01, Number(input));

    public void UpdateLabelChangeInput02(float input) => Hint(Input_Angle_02, Number(input));

    public void UpdateLabelDirection(string? input) => Hint(Input_SetRotate_Direction, input);

    public void UpdateLabelTime(string? input) => Hint(Input_SetRotate_Time, input);

    public void UpdateLabelName(string? input) => Hint(Input_SetObj_Name, input);

    public void UpdateLabel_Float_1(string? input) => Hint(Input_Float_1, input);

    public void UpdateLabel_Float_2(string? input) => Hint(Input_Float_2, input);

    public void UpdateLabel_Float_3(string? input) => Hint(Input_Float_3, input);

    public void UpdateLabel_Float_4(string? input) => Hint(Input_Float_4, input);

    /// <summary>Shows the toggle's look for -1 or 1, and keeps the value.</summary>
    public void SetDirection01(int direction)
    {
        if (Btn_SetDirection_01 is null)
            return;
        Btn_SetDirection_01.Node.Find("false")?.Active = direction == -1;
        Btn_SetDirection_01.Node.Find("true")?.Active = direction == 1;
        ValueDirection_01 = direction;
    }

    public void OnEndEditDirection(string arg0) => EndEdit(Input_SetRotate_Direction, arg0);

    public void OnEndEditTime(string arg0) => EndEdit(Input_SetRotate_Time, arg0);

    public void OnEndEditName(string arg0) => EndEdit(Input_SetObj_Name, arg0);

    public void OnEndEdit_Float_1(string arg0) => EndEdit(Input_Float_1, arg0);

    public void OnEndEdit_Float_2(string arg0) => EndEdit(Input_Float_2, arg0);

    public void OnEndEdit_Float_3(string arg0) => EndEdit(Input_Float_3, arg0);

    public void OnEndEdit_Float_4(string arg0) => EndEdit(Input_Float_4, arg0);

    public void SetLineWidth(float arg0) => Slider_LineWidth?.Value = arg0;

    protected override void SuperOnAwake()
    {
        Btn_Centered = Node.Require<Button>("Centered");
        Btn_Mirroring = Node.Require<Button>("Mirroring");
        Btn_Copy = Node.Require<Button>("Copy");
        Input_Angle_01 = Node.Require<InputField>("Input_Angle_01");
        Input_Angle_02 = Node.Require<InputField>("Input_Angle_02");
        Btn_SetDirection_01 = Node.Find("SetDirection_01")?.Get<Button>();
        Slider_LineWidth = Node.Find("LineWidth")?.GetBelow<Slider>();
        Input_SetRotate_Direction = Node.Require<InputField>("Rotate_direction");
        Input_SetRotate_Time = Node.Require<InputField>("Rotate_time");
        Input_Float_1 = Node.Require<InputField>("Input_Float_1");
        Input_Float_2 = Node.Require<InputField>("Input_Float_2");
        Input_Float_3 = Node.Require<InputField>("Input_Float_3");
        Input_Float_4 = Node.Require<InputField>("Input_Float_4");
        Input_SetObj_Name = Node.Require<InputField>("Object_Name");
        (SetAngle_01, SetAngle_02, LineWidth, SetRotate, SetName) =
            (Node.Find("SetAngle_01"), Node.Find("SetAngle_02"), Node.Find("LineWidth"), Node.Find("SetRotate"), Node.Find("SetName"));
        (SetFloat_1, SetFloat_2, SetFloat_3, SetFloat_4) =
            (Node.Find("SetFloat_1"), Node.Find("SetFloat_2"), Node.Find("SetFloat_3"), Node.Find("SetFloat_4"));
    }

    protected override void SuperOnStart()
    {
        ShowRows();
        Input_Angle_01.Changed += text => Raise(ED_ChangeRectObj_01, text);
        Input_Angle_02.Changed += text => Raise(ED_ChangeRectObj_02, text);
        Input_Angle_01.EditEnded += text => EndEdit(Input_Angle_01, text);
        Input_Angle_02.EditEnded += text => EndEdit(Input_Angle_02, text);
        Btn_SetDirection_01?.Clicked += OnClickDirection01;
        Input_SetRotate_Direction.EditEnded += text => Raise(ED_ChangeDirection, text);
        Input_SetRotate_Time.EditEnded += text => Raise(ED_ChangeTime, text);
        Input_Float_1.EditEnded += text => Raise(ED_Changed_Float_1, text);
        Input_Float_2.EditEnded += text => Raise(ED_Changed_Float_2, text);
        Input_Float_3.EditEnded += text => Raise(ED_Changed_Float_3, text);
        Input_Float_4.EditEnded += text => Raise(ED_Changed_Float_4, text);
        Input_SetObj_Name.EditEnded += OnNameChanged;
        Slider_LineWidth?.Changed += value => ED_ChangeLineWidth?.Invoke(value);
        Btn_Centered.Clicked += () => ED_Centered?.Invoke();
        Btn_Mirroring.Clicked += () => ED_Mirroring?.Invoke();
        Btn_Copy.Clicked += () => ED_Copy?.Invoke();
    }

    private static void Raise(ED_Void_F? handler, string text)
    {
        if (handler is not null && TryNumber(text, out float value))
            handler(value);
    }

    private static void Hint(InputField field, string? text) => field.Placeholder?.Text = text ?? "";

    private static void EndEdit(InputField field, string text)
    {
        if (text.Length == 0)
            return;
        field.Text = "";
        Hint(field, text);
    }

    // A press into the field and out again, with nothing typed, leaves the model as it is.
    private void OnNameChanged(string text)
    {
        if (text.Length > 0)
            ED_ChangedName?.Invoke(text);
    }

    private void OnClickDirection01()
    {
        int value = ValueDirection_01 == -1 ? 1 : -1;
        SetDirection01(value);
        ED_SetDirection_01?.Invoke(value);
    }

    private void ShowRows()
    {
        foreach (var row in new[] { SetAngle_01, SetAngle_02, LineWidth, SetRotate, SetName, SetFloat_1, SetFloat_2, SetFloat_3, SetFloat_4 })
            row?.Active = false;
        Btn_SetDirection_01?.Node.Active = false;
        Node?[] shown = EditorTypr switch
        {
            EditMapEditor.TagerType.None or EditMapEditor.TagerType.Target or EditMapEditor.TagerType.Boss or EditMapEditor.TagerType.Pitfall =>
                [SetAngle_01, SetAngle_02, Btn_SetDirection_01?.Node, SetRotate, SetName, SetFloat_1, SetFloat_2, SetFloat_3, SetFloat_4],
            EditMapEditor.TagerType.Unlock => [SetAngle_01, SetAngle_02, Btn_SetDirection_01?.Node, SetRotate, SetName, SetFloat_1, SetFloat_2],
            _ => [],
        };
        foreach (var row in shown)
            row?.Active = true;
        Node.Find("time")?.Active = false;

        // A shield piece goes when its owner's shield level drops, so that the owner never writes a piece that was deleted.
        bool isPiece = EditorTypr == EditMapEditor.TagerType.Unlock;
        Node.Find("DestroyLine")?.Active = !isPiece;
        Node.Find("pieceNote")?.Active = isPiece;
    }
}
