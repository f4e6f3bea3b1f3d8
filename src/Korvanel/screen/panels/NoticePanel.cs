/*
 * Makes one reusable notice card. Its title and two body lines start empty and are stored in
 * cast.Game with the bulb picture, so the game can fill them in before it shows the panel.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

internal static class NoticePanel
{
    public static Element Build(Cast cast) =>
        Panel(Card(Colour.White,
            Title("").As(out cast.Game.noticeTitle).Holding(
                Art(Pictures.Plate(36, Palette.Gold) + Pictures.Icon(Outlines.Bulb, Palette.Ink, side: 44), 72, 72).At(-200, 0)
                    .As(out cast.Game.noticePicture)),
            Column(0, Text("", 34).As(out cast.Game.noticeBodyLine1), Text("", 34).As(out cast.Game.noticeBodyLine2)),
            Space(0, 0),
            InkButton("OK", cast.Game.CloseNotice)
        )).As(out cast.Game.notice);
}
