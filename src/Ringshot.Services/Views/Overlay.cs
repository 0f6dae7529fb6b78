using System.Globalization;

namespace Ringshot.Services;

/// <summary>The platform's own canvas, above the game's and kept across scenes. It is made when the first view is opened.</summary>
internal sealed class Overlay(Run run, Func<string, string> translate)
{
    private Node? _root;

    private Node Root
    {
        get
        {
            if (!_root.Exists())
            {
                _root = run.Resources.Require<Template>(Templates.Overlay).Copy();
                _root.KeptAcrossScenes = true;
            }

            return _root;
        }
    }

    public string Translate(string key) => translate(key);

    public ServiceView OpenDialog(string template) => Open(template, "dialogs");

    /// <summary>Opens a view that lies under the dialogs and lets the pointer through.</summary>
    public ServiceView OpenStrip(string template) => Open(template, "strips");

    /// <summary>Shows the text of a key, with any values filled in, until the player dismisses it.</summary>
    public void Notify(string key, params object[] values) => OpenDialog(Templates.Notice)
        .Showing("notice_text", string.Format(CultureInfo.InvariantCulture, translate(key), values))
        .ClosesOn("notice_close");

    private ServiceView Open(string template, string holder)
    {
        var node = run.Resources.Require<Template>(template).Copy(Root.Require(holder));
        foreach (var label in node.GetAllBelow<Label>().Where(label => label.Node.Name.StartsWith('@')))
            label.Text = translate(label.Node.Name);
        return node.Add<ServiceView>();
    }
}
