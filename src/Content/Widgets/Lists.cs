using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Widgets;

public static class Lists
{
    /// <summary>What a scrolling list's bar takes of its width.</summary>
    public const float BarWidth = 32;

    /// <summary>A view that fills its parent and scrolls up and down, with a bar that shows when there is more.</summary>
    /// <param name="content">A column or a grid, which is made to fit its children; or anything with a height of its own.</param>
    public static Node Scrolling(string name, Node content) =>
        Ui.Group(name)
            .Child(Ui.Group("Viewport").Stretched(0, 0, BarWidth, 0).Clipped().Child(Hung(content)))
            .Add(new ScrollView(content), out var view)
            .Child(Ui.Group("Bar").Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(-BarWidth, 4, 0, 4))
                .Child(Ui.Image("Track", Art.Controls.ScrollTrack).Stretched(10, 0, 2, 0))
                .Child(Ui.Image("Thumb", Art.Controls.ScrollThumb).Stretched(10, 0, 2, 0), out var thumb)
                .Add(new ScrollBar(view, thumb)));

    /// <summary>A row of tabs, to stand on a panel's top edge. The first is lit until another is pressed.</summary>
    public static Node Tabs(string name, float width, params (string Name, string Text)[] tabs)
    {
        var row = Ui.Row(name).Sized(width, 100)
            .WithChildren(tabs.Select((tab, place) => Ui.Image(tab.Name, place == 0 ? Art.Buttons.TabSelected : Art.Buttons.Tab)
                .Sized(width / tabs.Length, 100)
                .Child(Ui.Label("Text", tab.Text, TextStyles.Body).Stretched(28, 10, 28, 0))
                .Add(new Button())
                .WithPressSound()));
        return row.Add(new UGUIButtonGroup
        {
            buttons = [.. row.Children.Select(tab => tab.Get<Button>())],
            selectedSprite = Art.Buttons.TabSelected,
            notSelectedSprite = Art.Buttons.Tab,
        });
    }

    private static Node Hung(Node content)
    {
        content.Find<GroupLayout>()?.FitsContent = true;
        return content.AlongTop(content.Area.Height);
    }
}
