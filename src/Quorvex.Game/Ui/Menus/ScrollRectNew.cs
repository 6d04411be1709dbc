namespace Quorvex.Game.Ui.Menus;

/// <summary>The vertical list of a menu page. Inside a swiper it leaves all drags to it, and is handed the vertical ones back.</summary>
public sealed class ScrollRectNew : ScrollView
{
    public MenuPage MenuPage;

    public override bool WantsDrag(PointerEvent pointer) =>
        !(Node.FindInParents<SwipeControllerView>() is { } swiper && swiper.Drives(this)) && base.WantsDrag(pointer);
}
