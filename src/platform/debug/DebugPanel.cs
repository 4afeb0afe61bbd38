/*
 * Keeps options in named categories and draws them as a sheet that is thrown away and rebuilt,
 * never updated in place. Setting IsOpen drops the current sheet and, for true, calls Build, which
 * reads the categories and the page number. Tabs change the page and set IsOpen to true again to
 * get the new sheet. Options added while the sheet is open therefore appear only at the next
 * rebuild, while the values in its rows stay live.
 */
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>The developer's options, in categories. F1 opens and closes it, and keys arrive only with --debug.</summary>
public sealed class DebugPanel : Component
{
    private const int TabsPerRow = 3;
    private const int RowsPerPage = 9;

    private readonly OrderedDictionary<string, List<DebugOption>> categories = [];
    private SceneObject? sheet;
    /// <summary>
    /// Counts over the pages of all categories together, and outlives the sheet, so reopening
    /// returns to the same tab.
    /// </summary>
    private int page;

    /// <summary>The panel of the running world.</summary>
    public static DebugPanel Current =>
        Scenes.Lasting.Find<DebugPanel>() ?? Scenes.Lasting.Add("Debug panel").Add(new DebugPanel());

    /// <summary>Whether it is on the screen.</summary>
    public bool IsOpen
    {
        get => sheet is not null;
        set
        {
            // The old sheet goes first, so true on an open panel means a redraw.
            sheet?.Destroy();
            sheet = value ? Object.Add(Build().Object) : null;
        }
    }

    /// <summary>Adds options to a category, which is made on its first mention.</summary>
    public void Add(string category, params IEnumerable<DebugOption> options)
    {
        categories.TryAdd(category, []);
        categories[category].AddRange(options);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F1))
            IsOpen = !IsOpen;
    }

    private Canvas Build()
    {
        // A category with 20 options gives pages of 9, 9 and 2, titled with its name, then the
        // name with 2 and with 3. An empty category gives no page and no tab.
        List<(string Title, DebugOption[] Options)> pages =
        [
            .. categories.SelectMany(category =>
                category
                    .Value.Chunk(RowsPerPage)
                    .Select((options, i) => (i == 0 ? category.Key : $"{category.Key} {i + 1}", options))
            ),
        ];
        var close = CloseButton();
        close.Clicked += () => IsOpen = false;
        var tabs = pages.Select((entry, index) => Tab(entry.Title, index)).Chunk(TabsPerRow);
        return new Canvas { SortOrder = OverlayOrder.DebugPanel }
            .With(new InputShield())
            .Holding(
                Dimmer(0.45f),
                Card("DEBUG", 1000, 1640, Hue.Violet)
                    .Holding(
                        close,
                        new Column { Spacing = 16, Alignment = Anchor.Top }
                            .Stretched(40, 40, 40, 125)
                            .Holding([
                                .. tabs.Select(row =>
                                    new Row { Spacing = 14 }
                                        .Sized(DebugRow.Width, 96)
                                        .Holding(row)
                                ),
                            ])
                            .Holding([
                                .. pages.ElementAtOrDefault(page).Options?.Select(option => new DebugRow(option)) ?? [],
                            ])
                    )
            );
    }

    private Button Tab(string title, int index)
    {
        var tab = MainButton(title, index == page ? Hue.Orange : Hue.Blue, 296, 96);
        tab.Clicked += () =>
        {
            // The page must be set before IsOpen, since the rebuild reads it for the rows and for
            // the orange tab.
            page = index;
            IsOpen = true;
        };
        return tab;
    }
}
