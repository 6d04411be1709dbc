namespace Quorvex.Content.Screens.Upgrades;

/// <summary>The soldier, live, in a round window of a screen: dressed for his stage, holding his weapon, turned by a drag.</summary>
public static class SoldierShowcase
{
    // The camera frames the figure to the picture's square, and the picture fills the window, so framed close his helmet
    // and boots would lie on the disc's rim; this much room keeps him inside its face, and a drag anywhere on it turns him.
    private const float Room = 1.3f;

    public static Node Build(float size, out PlayerCharacterUI soldier, out UIObjectRotator rotator)
    {
        var picture = ModelStage.Build(size, out var stage, PortraitAngle.Front, Room).Blocking();
        soldier = MenuSoldier.Build(out var turntable, menuUI: true);
        soldier.needChangePos = false;
        turntable.Turned(0, -20, 0);
        soldier.Node.Under(stage.Container);
        rotator = picture.Add(new UIObjectRotator { objectToRotate = turntable, cam = stage.Camera });
        return Boxes.Of(size, size,
                Pictures.Glow(size * 1.2f, Skin.Blue.WithAlpha(0.5f)).Pinned(Align.Center),
                picture.Pinned(Align.Center))
            .Backed(Skin.Disc(Skin.Inset));
    }
}
