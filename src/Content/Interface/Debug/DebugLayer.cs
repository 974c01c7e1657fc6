/*
 * Builds the developers' canvas and joins up the tools on it. The order of the steps in Build
 * matters, because the tools refer to one another: the frame counter comes before the DebugUI that
 * holds it, and the DebugUI and DebugCanvas before the panel whose switches call them. The debug
 * menu comes last, with the MasterTool as its host. The menu, the quality panel and the frame
 * counter start hidden.
 */
using Brindlemoor.Data;
using Brindlemoor.Tools;
using Halvex;

namespace Brindlemoor.Content.Interface;

/// <summary>
/// The developers' canvas, over everything and kept across scenes: the debug menu, the debug panel, the frame counter
/// and the quality panel. It exists only in a developer's run.
/// </summary>
public static class DebugLayer
{
    /// <summary>The name by which the native plug-in's "ShowFps" finds the frame counter.</summary>
    public const string Name = "Canvas";

    private const int SortOrder = 1500;
    private const float MenuWidth = 1000;
    private const float MenuHeight = 1820;

    public static SceneObject Build()
    {
        var canvas = AnchoredRect.Create(Name);
        canvas.With(new Canvas { SortOrder = SortOrder });
        var host = canvas.With(new MasterTool());
        var debugCanvas = canvas.With(new DebugCanvas());

        var ui = canvas.Node("Debug UI").Stretch();
        var fps = FrameCounter(ui);
        var debugUi = ui.With(new DebugUI { fps = fps.Owner });
        // The panel needs both components for its switches, and both need the panel, so they are
        // made without it and given it afterwards.
        var panel = DebugPanelScreen.Build(ui, debugCanvas, debugUi);
        debugUi.debugPanel = panel.Owner;
        debugCanvas.debugPanel = panel.Owner;

        QualityScreen.Build(canvas);
        debugCanvas.menu = Menu(canvas, host);
        return canvas.Owner;
    }

    /// <summary>
    /// The label and the FPS component share the pill's object. The label's Owner is thus the whole
    /// counter, and switching that object on or off takes the background and the counting with it.
    /// </summary>
    private static Label FrameCounter(AnchoredRect ui)
    {
        var pill = ui.Pill(150, 64).Named("FPS").At(Anchors.BottomLeft, 100, 60);
        var label = pill.With(
            new Label
            {
                FontSize = 38,
                Color = Color.White,
                Font = Font.Bold,
            }
        );
        pill.With(new Tools.FPS());
        pill.Hidden();
        return label;
    }

    private static DebugMenu Menu(AnchoredRect canvas, MasterTool host)
    {
        var frame = canvas.Node("Debug menu").Sized(MenuWidth + 40, MenuHeight);
        frame.With(new Image { Sprite = Surfaces.Panel });
        var title = frame.Heading("Debug menu", 60, 520).FromLeft(50, 0).At(Anchors.Top, -170, -90);
        title.CatchesPointer = true;
        title.Owner.Add(new BackdoorButton { type = BackdoorButton.Type.ToggleDebug });

        var view = frame.ScrollList(MenuWidth - 20, MenuHeight - 240, 16);
        // The offset is to the view's centre, so half its height is added to keep its foot 60
        // above the frame's. With a height of 1820 - 240 = 1580 the centre lies at 850 and the top
        // at 1640, which leaves 180 for the title.
        view.Box.At(Anchors.Bottom, 0, 60 + view.Box.Height / 2);
        var list = view.Content;
        // Made before the buttons below, since they take its Refresh and Close as their handlers.
        var menu = frame.With(
            new DebugMenu
            {
                host = host,
                list = list,
                look = new KitMenuLook(MenuWidth - 60),
            }
        );
        frame
            .Button("Refresh", Tone.Green, 210, 100, menu.Refresh)
            .At(Anchors.TopRight, -250, -92)
            .Face.Heading("Refresh", 38, 180);
        frame
            .IconButton("Close", Icons.Cross, 100, Tone.Red, menu.Close)
            .At(Anchors.TopRight, -90, -92)
            .Ripple.LastInTabOrder = true;
        Languages(frame);
        frame.Hidden();
        return menu;
    }

    // The menu moves these buttons into its list, in the language tool's place.
    private static void Languages(AnchoredRect frame)
    {
        // The height of 0 is only a start: FitsContent makes the grid as tall as its cells.
        var cells = frame
            .Node("Languages")
            .Sized(MenuWidth - 60, 0)
            .With(
                new GridLayout
                {
                    CellSize = KitMenuLook.CellSize,
                    Spacing = new(12),
                    FitsContent = true,
                }
            )
            .Box;
        // This one cell is the template that LanguageMenu receives. Its caption is empty here and
        // takes its text from the LanguageButton's Language through the binding.
        var template = cells.Node("Language").Sized(KitMenuLook.CellSize.X, KitMenuLook.CellSize.Y);
        var languageButton = template.With(new LanguageButton());
        var button = template.Button(
            "Button",
            Tone.Cream,
            KitMenuLook.CellSize.X,
            KitMenuLook.CellSize.Y,
            languageButton.Activate
        );
        var caption = button.Face.Text("", 34, KitMenuLook.CellSize.X - 30);
        languageButton.Binds().Text(nameof(LanguageButton.Language), caption);
        cells.With(new LanguageMenu { tmpl = languageButton });
        cells.Hidden();
    }
}
