/*
 * Turns table entries into messages and writes them into the window's text elements. ReadMessage
 * collects the words, button kind, bar colour and text position when a request arrives. FillTexts
 * runs later, from the display routine, and looks up a route's name and level only then.
 */
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Interface;

// What a message is, and how it is read from the tables.
public sealed partial class MessageWindowController
{
    /// <summary>
    /// Levels above this share one label: 4 gives "Level:4", while 5 gives "Level:4+".
    /// </summary>
    private const int HighestNamedLevel = 4;

    private enum WindowButtonKind
    {
        OK,
        YESNO,
    }

    /// <summary>After the first, in the order of the lists of bar shadows.</summary>
    private enum BarShadowColor
    {
        /// <summary>
        /// Has to stay at 0: ShowBars subtracts 1 to get a list index, and the resulting -1 matches
        /// no bar.
        /// </summary>
        HIDE,
        BLUE,
        RED,
        YELLOW,
        GREEN,
    }

    private enum JWordPosition
    {
        Right,
        Left,
    }

    private static GameDataBase GameDB => GameDataBase.Instance;

    private static MessageInfomation ReadMessage(
        MessageWindowKind kind, string section, string key, int stageNo, InfomationMessageKind dispKind)
    {
        // Only the kind is put in upper case; section and key must match the table as given.
        string Field(string name) => GameDB.GetStringValue($"MESSAGEDATA.{kind.ToString().ToUpperInvariant()}.{section}.{key}.{name}");

        // An "@" in a load message stands for the stage's bundle size. For other kinds it is
        // replaced by itself, which leaves the words unchanged.
        var size = kind == MessageWindowKind.Load ? GameDB.GetStringValue(GameDataBase.StageInfoKey(stageNo, "BundleSize"), "@") : "@";
        // The table's values are compared without regard to case. A button kind other than OK
        // means Yes and No, an unknown bar colour means no bars, and a position other than LEFT
        // means the right.
        return new MessageInfomation(
            kind,
            Field("Word").Replace("@", size, StringComparison.Ordinal),
            Field("JWord"),
            stageNo,
            Field("ButtonKind").ToUpperInvariant() == "OK" ? WindowButtonKind.OK : WindowButtonKind.YESNO,
            dispKind,
            Field("BarColor").ToUpperInvariant() switch
            {
                "BLUE" => BarShadowColor.BLUE,
                "RED" => BarShadowColor.RED,
                "YELLOW" => BarShadowColor.YELLOW,
                "GREEN" => BarShadowColor.GREEN,
                _ => BarShadowColor.HIDE,
            },
            Field("JWordPos").ToUpperInvariant() == "LEFT" ? JWordPosition.Left : JWordPosition.Right);
    }

    private void FillTexts(MessageInfomation message)
    {
        var isRoute = message.messageKind == MessageWindowKind.Route;
        CommonFuctionUtil.SettingTextFunc(message.messageWord, isRoute ? RouteMsgText : NormalMsgText);

        // The other Japanese element may still be active from an earlier message, but Display has
        // already emptied both.
        var japanese = message.JWordPos == JWordPosition.Left ? JapanseMsg_L_Text : JapanseMsgText;
        japanese.Owner.SetActive(true);
        japanese.Text = message.messageJWord;

        // Name and level are filled once and then kept while route messages follow each other in
        // an open window, even if the stage number differs. HideRouteInfo clears the flag.
        if (isRoute && !isRouteDisp)
        {
            var level = GameDB.GetIntValue(GameDataBase.StageInfoKey(message.routeStageNo, "GameLevel"));
            var name = GameDB.GetStringValue(GameDataBase.StageInfoKey(message.routeStageNo, "DispName"));
            RouteInfoObj.SetActive(true);
            CommonFuctionUtil.SettingTextFunc(name, RouteNameText);
            RouteLevelText.Text = level > HighestNamedLevel ? "Level:4+" : $"Level:{level}";
            isRouteDisp = true;
        }
    }

    private sealed record MessageInfomation(
        MessageWindowKind messageKind,
        string messageWord,
        string messageJWord,
        int routeStageNo,
        WindowButtonKind buttonKind,
        InfomationMessageKind dispKind,
        BarShadowColor barKind,
        JWordPosition JWordPos);
}
