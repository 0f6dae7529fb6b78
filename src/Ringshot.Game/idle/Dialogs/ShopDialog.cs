/*
 * Drives the shop's two scrolling lists, planes and privileges, shown as tabs. The first OpenPlane
 * binds the buttons, loads the rows and has Fill create the item copies; later openings reuse
 * them. The lists ask for a row by index and the bind callbacks hand it to an item, so a change of
 * order or state needs only a refilled row list and a redraw. A privilege purchase comes back
 * through UpdatePrivilege, which does this for both tabs.
 */
namespace Ringshot.Game;

/// <summary>The idle shop: planes by level, and the two privileges.</summary>
public sealed partial class ShopDialog : Component
{
    private const float ScrollSeconds = 1;

    /// <summary>The plane rows shown, by level.</summary>
    [NotCopied] public readonly List<SkinTemplate> lis_SkinTemplate = [];
    /// <summary>
    /// Keyed by the list's model index, the number of an item copy, and not by the index of the row
    /// it shows.
    /// </summary>
    [NotCopied] public readonly Dictionary<int, FirearmsItem> mDic_FirearmsItem = [];

    /// <summary>The privilege rows: each type's level on sale first, then the rest in table order.</summary>
    [NotCopied] public readonly List<PrivilegeTemplate> lis_PrivilegeTemplate = [];
    [NotCopied] public readonly Dictionary<int, PrivilegeItem> mDic_PrivilegeItem = [];

    [NotCopied] private bool _isBound;

    private Animator animator => Node.Require<Animator>();

    private ListScrollRect C_firearms => Node.Require<ListScrollRect>(nameof(C_firearms));

    private ListScrollRect C_privilege => Node.Require<ListScrollRect>(nameof(C_privilege));

    /// <summary>Shows the shop on its planes tab.</summary>
    public void OpenPlane()
    {
        // Must come first: the row search below needs the filled plane list, and the redraw needs
        // the items.
        Bind();
        Node.Active = true;
        animator.Play("open");
        OnClickFirearms();

        var content = C_firearms.UiNode;
        // Stops a scroll still running from an earlier opening, which would pull against the reset
        // and the new tween.
        Run.Tweens.Kill(content);
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        // It comes to rest on the dearest gun for silver, so that every kind of offer is in view below it.
        int top = Math.Max(1, ParkingPlayerPrefs.GetUnlockedPlaneLevel() - 5);
        // The level sought is five below the highest unlocked, at least 1: 12 gives 7, and 3 gives
        // 1. If no plane has that level the index is -1 and the list stays at the top.
        int row = lis_SkinTemplate.FindIndex(skin => skin.Level == top);
        // The row's offset serves as the scroll distance, capped at the end of the list. With
        // content 2000 high in a view of 800, a row at 1500 comes to rest at 1200.
        float y = row < 0 ? 0 : Math.Min(Math.Abs(C_firearms.GetAnchoredPositionByDataIndex(row).Y), MostScroll(C_firearms));
        content.TweenAnchoredPosition(content.AnchoredPosition with { Y = y }, ScrollSeconds).WithEase(Ease.InOutCubic).WithId(content);
    }

    /// <summary>Plays the "close" clip, at whose end the shop hides.</summary>
    public void OnClickClose() => animator.Play("close");

    /// <summary>Redraws the plane rows in view.</summary>
    public void UpdateFirearms() => C_firearms.UpdateShow();

    /// <summary>Puts the privileges in order again, and redraws both lists.</summary>
    public void UpdatePrivilege()
    {
        // Reordered before the redraw, since the items read their rows from this list.
        UpdatePrivilegeList();
        UpdateFirearms();
        C_privilege.UpdateShow();
    }

    /// <summary>
    /// Content shorter than its view gives 0, so such a list does not scroll.
    /// </summary>
    private static float MostScroll(ListScrollRect list) =>
        Math.Max(0, list.UiNode.Size.Y - ((UiNode)list.mScrollRect!.Node).Size.Y);

    private void Bind()
    {
        if (_isBound)
            return;
        // A second pass would add the planes to the list again and create another set of items.
        _isBound = true;
        Node.OnClick("btn_firearms", OnClickFirearms);
        Node.OnClick("btn_privilege", OnClickPrivilege);
        Node.OnClick("btn_close", OnClickClose);

        lis_SkinTemplate.AddRange(SkinTemplate.Lis().OrderBy(skin => skin.Level));
        UpdatePrivilegeList();
        Fill(C_firearms, Node.Require<FirearmsItem>("firearmsItem"), mDic_FirearmsItem, lis_SkinTemplate, (item, row) => item.SetSkinData = row);
        Fill(C_privilege, Node.Require<PrivilegeItem>("privilegeItem"), mDic_PrivilegeItem, lis_PrivilegeTemplate, (item, row) =>
        {
            // Assigned and not added, because this runs at each redraw of an item and a purchase
            // must call the shop once.
            item.ED_OnClickGold = UpdatePrivilege;
            item.SetSkinData = row;
        });
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    private static void Fill<TItem, TRow>(ListScrollRect list, TItem template, Dictionary<int, TItem> items, List<TRow> rows, Action<TItem, TRow> bind)
        where TItem : Component
    {
        // The callback holds the list object itself, so rows must be refilled in place; a new list
        // put in its stead would not be seen here.
        list.ED_UpdateItem = (modelIndex, dataIndex) =>
        {
            // Skips an index past the last row, or an item copy that has not been created yet.
            if (dataIndex < rows.Count && items.TryGetValue(modelIndex, out var item))
                bind(item, rows[dataIndex]);
        };
        // The count is handed over just once. Reordering the privileges keeps it valid, as each
        // row lands in exactly one of the two groups.
        list.ListViewTranCount(rows.Count, (modelIndex, _) => (items[modelIndex] = template.Node.Copy(list.Node).Require<TItem>()).Node, 0, null);
    }

    private void UpdatePrivilegeList()
    {
        var all = PrivilegeTemplate.Lis();
        // The same key as PrivilegeItem.Key, so the rows put first are those that show the buy
        // button.
        bool OnSale(PrivilegeTemplate row) => row.GainType * 1000 + row.GainLevel == ParkingPlayerPrefs.GetGainLevel(row.GainType);
        lis_PrivilegeTemplate.Clear();
        // With 1003 and 2001 stored, type 1 level 3 and type 2 level 1 lead, and the other rows
        // follow in table order.
        lis_PrivilegeTemplate.AddRange(all.Where(OnSale));
        lis_PrivilegeTemplate.AddRange(all.Where(row => !OnSale(row)));
    }

    private void OnClickFirearms()
    {
        ShowTab(firearms: true);
        UpdateFirearms();
    }

    private void OnClickPrivilege()
    {
        ShowTab(firearms: false);
        UpdatePrivilege();
        var content = C_privilege.UiNode;
        // Back to the top, where the levels on sale are.
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
    }

    private void ShowTab(bool firearms)
    {
        // Each tab has two nodes, switched together so that one tab's pair shows while the other's
        // is hidden.
        Node.Require("obj_Left").Active = Node.Require("obj_Firearms").Active = firearms;
        Node.Require("obj_Right").Active = Node.Require("obj_Privilege").Active = !firearms;
    }
}
