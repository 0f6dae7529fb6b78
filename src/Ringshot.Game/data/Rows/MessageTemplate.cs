namespace Ringshot.Game;

/// <summary>A local notification, such as "notify:nextday".</summary>
public sealed class MessageTemplate : TableRow
{
    /// <summary>The texts of the message.</summary>
    public List<StringTemplate?> textList = [];

    public StringTemplate? text => textList.FirstOrDefault();
}
