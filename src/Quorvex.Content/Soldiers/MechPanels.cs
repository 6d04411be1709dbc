namespace Quorvex.Content.Soldiers;

/// <summary>
/// The mech's offer, which the player can walk away from, and its question when a trial is over, which he must answer.
/// Only the offer's buttons keep a finger from steering: the card stands where the stick is usually put down, and a
/// finger that lands on its words must still walk the soldier out.
/// </summary>
public sealed class MechPanels
{
    public readonly Button TryFree;
    public readonly Button TryForAd;
    public readonly Button Extend;
    public readonly Button GetOut;

    public MechPanels()
    {
        var portrait = new Sprite(Portrait.Of(CompanionModels.Mech, 384), "Mech");
        var choice = Boxes.Of(
            500,
            Buttons.Height,
            Texts.Term("Mech/in_shop", Texts.Body, 420, lines: 2).Colored(Skin.Gold),
            Buttons.Confirm("Mech/try_free", out TryFree, 500).Tagged(TouchManager.LockingTag),
            Buttons.Rewarded("Mech/ride", out TryForAd, 500).Tagged(TouchManager.LockingTag));
        Offer = Panels.Card(Skin.Panel, 936, 396, Boxes.Row(
                24,
                Pictures.Showcase(portrait, 324, out _),
                Boxes.Column(
                    12,
                    Texts.Term("Mech/title", Texts.Title, 520),
                    Texts.Term("Mech/pitch", Texts.Body, 520, lines: 2).Colored(Skin.Muted),
                    choice)))
            .Pinned(Align.Bottom, 0, 348).Blocking();

        var question = Popup.Frame(
            "Mech/time_up",
            Skin.Orange,
            out _,
            out var close,
            Pictures.Showcase(portrait, 480, out _),
            Buttons.Rewarded("Mech/extend", out Extend),
            Buttons.Quiet("Mech/get_out", out GetOut));
        close.Node.SetActive(false);
        TimeUp = Boxes.Layer("Time up", question).Backed(null, Skin.Dim).Blocking().Tagged(TouchManager.LockingTag);
        Canvas = Boxes.Screen("Mech panels", CanvasOrders.Hud + 10, Offer, TimeUp).Inactive();
    }

    public Node Canvas { get; }

    public Node Offer { get; }

    public Node TimeUp { get; }
}
