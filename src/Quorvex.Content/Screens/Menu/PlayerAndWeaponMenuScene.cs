namespace Quorvex.Content.Screens.Menu;

/// <summary>
/// The menu that the HUD's upgrade button opens within a level: the soldier's and his gear's pages over the paused fight,
/// with a back button that resumes it.
/// </summary>
public static class PlayerAndWeaponMenuScene
{
    public static Node Build()
    {
        var frame = new MenuFrame(SceneViewType.PlayerAndWeaponMenu);
        var back = Buttons.Square("back", out var button).Named("Back button").With(new BackButtonView { button = button });
        var header = Boxes.Of(0, 132).Named("Header").Spanning(Align.Top).Holding(
            Boxes.Layer("Shade").Stretched(new Edges(0, 0, 0, -120)).Backed(Skin.Fade, Palette.Ink.WithAlpha(0.55f)),
            back.Pinned(Align.Left, 24));
        var body = Boxes.Layer("Body", Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking(), frame.Root, header).Inactive();
        return Boxes.Screen("Player and weapon menu", CanvasOrders.Menu, body)
            .With(new MenuView { popupBody = body.Add<UiGroup>(), hideUiOnOpen = true });
    }
}
