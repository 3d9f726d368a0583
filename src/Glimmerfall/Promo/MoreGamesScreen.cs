using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The more-games screen: a scrolling list of rows under a header with the title, the list's
/// version and a close button. The header is a canvas of its own in front, so rows scrolled under it
/// cannot be tapped there.</summary>
public static class MoreGamesScreen
{
    private const int ListCanvas = 100;
    private const float HeaderHeight = 100;
    private static readonly Vector2 RowSize = new(450, 156);

    public static void Build(Engine engine)
    {
        var controller = engine.CreateObject("MoreGameController").AddComponent<MoreGameController>();

        var list = PromoScreens.Canvas(engine, "MoreGames", ListCanvas);
        var scroll = engine.CreateObject("List", list).AddComponent<ScrollView>();
        // The backing takes every touch the rows leave, so nothing behind the screen is reached; it lies
        // inside the view, so a drag that starts on it still scrolls.
        var back = UiKit.Picture(engine, scroll.GameObject, "Back", Sprites.Background, Vector2.Zero, Engine.ScreenSize);
        back.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        scroll.ViewportSize = Engine.ScreenSize;
        // The content's top edge lies at the viewport's top when scrolled to the top.
        scroll.ContentOrigin = Engine.ScreenSize.Y / 2;
        scroll.Content = engine.CreateObject("Content", scroll.GameObject);
        scroll.Content.LocalPosition = new Vector3(0, scroll.ContentOrigin, 0);

        var header = PromoScreens.Canvas(engine, "MoreGamesHeader", ListCanvas + 1);
        var bar = UiKit.Picture(engine, header, "Bar", Sprites.PanelDark, new Vector2(0, (Engine.ScreenSize.Y - HeaderHeight) / 2 + 6),
            new Vector2(Engine.ScreenSize.X + 24, HeaderHeight + 12)).GameObject;
        bar.AddComponent<BoxCollider2D>().Size = new Vector2(Engine.ScreenSize.X, HeaderHeight + 12);
        UiKit.Label(engine, bar, "Title", "MORE GAMES", new Vector2(0, 10), 32, UiKit.Gold, 300);
        controller.m_txVersion = UiKit.Label(engine, bar, "Version", "", new Vector2(0, -24), 17, UiKit.Pale, 300, bold: false);
        UiKit.CloseButton(engine, bar, new Vector2(194, 0), controller.OnClickBtn_Close).Name = "MoreGamesClose";

        controller.m_pScroll = scroll;
        controller.m_pRectContent = scroll.Content;
        controller.prefMGItem = Row(engine);
        controller.arrObjComponent = [list, header];
        controller.DisableMoreGame();
    }

    // The row template: its panel is the button; the icon sits left, the name and description right of it.
    private static GameObject Row(Engine engine)
    {
        var row = engine.CreateTemplate("MGItem");
        var panel = row.AddComponent<Image>();
        panel.Sprite = Sprites.Panel;
        panel.Size = RowSize;
        row.AddComponent<BoxCollider2D>().Size = RowSize;
        row.AddComponent<Button>();
        row.AddComponent<PressedLook>();
        var item = row.AddComponent<MGItemManager>();
        item.m_ImgIcon = TemplatePicture(engine, row, "Icon", Sprites.PromoDefault, new Vector2(-140, 0), new Vector2(124, 124));
        item.m_txName = TemplateLabel(engine, row, "Name", new Vector2(76, 30), 26, UiKit.Gold, bold: true);
        item.m_txDescription = TemplateLabel(engine, row, "Description", new Vector2(76, -22), 18, UiKit.Pale, bold: false);
        item.m_txDescription.Wrap = true;
        item.m_txDescription.Size = new Vector2(262, 52);
        return row;
    }

    private static Image TemplatePicture(Engine engine, GameObject parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var obj = engine.CreateTemplate(name, parent);
        obj.LocalPosition = new Vector3(at, 0);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = size;
        return image;
    }

    private static Text TemplateLabel(Engine engine, GameObject parent, string name, Vector2 at, float fontSize, Color colour, bool bold)
    {
        var obj = engine.CreateTemplate(name, parent);
        obj.LocalPosition = new Vector3(at, 0);
        var text = obj.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = colour;
        text.Bold = bold;
        text.Align = TextAlign.Left;
        text.Size = new Vector2(262, fontSize * 1.4f);
        return text;
    }
}
