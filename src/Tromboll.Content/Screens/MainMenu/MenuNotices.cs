/*
 * Makes the main menu's three notice dialogs from a common pool of points, each an icon with a
 * text. Every notice returns its dialog and hands out its close button, which the caller has to
 * wire.
 */
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.MainMenu;

/// <summary>The notices that the main menu can show a player once.</summary>
public static class MenuNotices
{
    /// <summary>
    /// Points are shared: a change to the prizes or the outfits shows both in the welcome and in a
    /// news notice.
    /// </summary>
    private static readonly (Sprite Icon, string Key) Travel = (Icons.Map, "NoticeTravelKey");
    private static readonly (Sprite Icon, string Key) Friends = (Icons.Team, "NoticeFriendsKey");
    private static readonly (Sprite Icon, string Key) Prizes = (Icons.Trophy, "NoticePrizesKey");
    private static readonly (Sprite Icon, string Key) Outfits = (Icons.Hat, "NoticeOutfitsKey");

    public static Dialog Challenges(out Button close) => Notice("NoticeNewsKey", out close, Prizes);

    public static Dialog Wardrobe(out Button close) => Notice("NoticeNewsKey", out close, Outfits);

    public static Dialog Welcome(out Button close) => Notice("NoticeWelcomeKey", out close, Travel, Friends, Prizes, Outfits);

    /// <summary>
    /// Shows the points in the order given, one well each. The close button takes the focus first
    /// and also answers to the submit key.
    /// </summary>
    private static Dialog Notice(string titleKey, out Button close, params (Sprite Icon, string Key)[] points) => Dialog(
        Heading(titleKey),
        Rows(points.Select(point => Well(Icon(point.Icon, 92), Paragraph(point.Key, 34).Aligned(TextAlign.Left).Growing())))
            .Wide(910),
        close = Button("NoticeCloseKey").Hinted(Hints.Submit).FocusedFirst());
}
