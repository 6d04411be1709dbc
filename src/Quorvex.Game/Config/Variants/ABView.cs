namespace Quorvex.Game.Config.Variants;

/// <summary>Gives a screen element a second layout, B, used when a feature switch says so. Layout A is the element as built.</summary>
/// <remarks>
/// The HUD's shrinking buttons and the menu's offer slot grow back to the scale of an element's layout B when it has one, but no
/// screen is given a layout B, so none carries this view yet; the switches that only this view reads, the new timer and the
/// offers on the right, change nothing that a player sees.
/// </remarks>
public sealed class ABView : BaseView
{
    public required ABParam parameter;
    public bool falseIsVariantB;

    public bool changePosition;
    public Vector2 positionB;

    public bool changeScale;
    public Vector3 scaleB = Vector3.One;

    public bool changeSizeDelta;
    public Vector2 changingSizeDeltaB;

    public bool switchObjects;
    public Node[] objectsA = [];
    public Node[] objectsB = [];

    public ABParam Parameter => parameter;

    public bool FalseIsVariantB => falseIsVariantB;

    public bool VariantB { get; private set; }

    public Vector3 ScaleB => scaleB;

    /// <summary>The scale a shrinking element grows back to: its second layout's when that layout is chosen, else its plain one.</summary>
    public static Vector3 ShownScaleOf(Node element) => ShownScaleOf(element, Vector3.One);

    /// <summary>As <see cref="ShownScaleOf(Node)"/>, with the element's plain scale given.</summary>
    public static Vector3 ShownScaleOf(Node element, Vector3 plainScale) =>
        element.Get<ABView>() is { VariantB: true } view ? view.ScaleB : plainScale;

    public void Init(bool versionB)
    {
        VariantB = versionB;
        if (!versionB)
            return;

        if (changePosition)
            Node.Rect.AnchoredPosition = positionB;

        if (changeScale)
            Node.LocalScale = scaleB;

        if (changeSizeDelta)
            Node.Rect.SizeDelta = changingSizeDeltaB;

        if (switchObjects)
        {
            Array.ForEach(objectsA, node => node.SetActive(false));
            Array.ForEach(objectsB, node => node.SetActive(true));
        }
    }
}

/// <summary>The switch that decides an <see cref="ABView"/>'s layout.</summary>
public enum ABParam
{
    AllRedCirclesToRight,
    NewTimerEverywhere,
    PlayScreenImprovements,
    EnableMenu,
    OffersInRightSide,
}
