namespace Quorvex.Content.Screens.Levels;

/// <summary>The tutorials that darken the screen and point at one control.</summary>
public static class TutorialScreens
{
    private const float CaptionWidth = 840;

    // The arrow's picture, and how far above its tip the picture's middle stands at rest and at the top of its bounce.
    private const float ArrowSize = 160;
    private const float ArrowRest = 90;
    private const float ArrowBounce = 36;

    /// <summary>Points down at the middle of its lower edge.</summary>
    private static readonly Sprite ArrowSprite = Painter.Paint("Tutorial arrow", 128, 160, paint =>
    {
        var arrow = Figure.Polygon(46, 16, 82, 16, 82, 84, 110, 84, 64, 142, 18, 84, 46, 84).Grown(4);
        paint.Fill(arrow.Grown(8), Palette.Ink).Fill(arrow, Skin.Gold, Skin.Orange);
    });

    /// <summary>The two ways to the HUD's upgrade button: that of the game without a menu, and that of the game with one.</summary>
    public static Node UpgradePrompts(Node upgradeButton)
    {
        var group = upgradeButton.Get<UiGroup>() ?? upgradeButton.Add<UiGroup>();
        return Boxes.Screen(
            "Upgrade tutorials",
            CanvasOrders.Tutorial,
            Spotlight(out var stages).With(new UpgradeTutorialEffectView
            {
                spotlight = stages,
                upgradeButtonGroup = group,
                tutorialStepInfos =
                [
                    new() { MaskTargetRect = upgradeButton.Rect, Description = "tutor_open_upgrades", WaitForWeaponsLoading = true },
                    new() { Description = "tutor_upgrade_weapon" },
                ],
                playerUpradeTutorialStepInfos =
                [
                    new() { MaskTargetRect = upgradeButton.Rect, Description = "tutor_level_ready" },
                    new() { Description = "tutor_upgrade_player" },
                ],
            }),
            Spotlight(out var prompt).With(new PlayerAndWeaponUpgradeTutorialView
            {
                spotlight = prompt,
                upgradeButtonGroup = group,
                MaskTargetRect = upgradeButton.Rect,
                description = "tutor_open_upgrades",
            }));
    }

    /// <summary>The step lists of the menu screens. A run that starts in the level begins at the HUD's upgrade button.</summary>
    public static Node MenuSteps(Node? upgradeButton)
    {
        var layer = Boxes.Layer(
            "Dark layer",
            Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking().Grab(out Image dim),
            Boxes.Layer("Lifted").Keep(out var lifted),
            Pointer(Texts.Plain("", Texts.Large, CaptionWidth - 72, lines: 2).Balanced().Grab(out Label caption), out var pointer),
            Texts.Term("TextHints/tap_anywhere", Texts.Large, CaptionWidth).Balanced().Pinned(Align.Bottom, 0, 180).Pulsing().Keep(out var tapAnywhere))
            .With(new UiGroup(), out var group).Inactive();

        var handler = new TutorialHandler
        {
            pointer = pointer,
            fadingGroup = group,
            descriptionText = caption,
            parentForButtons = lifted,
            background = dim,
            tapAnywhereText = tapAnywhere,
        };

        return Boxes.Screen("Menu tutorials", CanvasOrders.Tutorial, layer).With(handler, new InventoryTutorialView
        {
            tutorialHandler = handler,
            selectionTutorialButtons = FromLevel("pick_weapon", "equip_weapon"),
            selectionTutorialButtonsFromMenu = Steps("pick_weapon", "equip_weapon"),
            upgradeTutorialButtons = FromLevel("pick_to_upgrade", "upgrade_item"),
            upgradeTutorialButtonsFromMenu = Steps("upgrade_item"),
            mergeTutorialButtons = WithoutArrowAtLast(FromLevel("open_merge", "pick_to_merge")),
            mergeTutorialButtonsFromMenu = WithoutArrowAtLast(Steps("pick_to_merge")),
            alternativeShopTutorialButtons = Steps("free_chest"),
        });

        // The popup that such a run ends in resumes the game when it closes.
        TutorialStep[] FromLevel(params string[] texts)
        {
            var steps = Steps(texts);
            steps[^1].DontResumeGame = true;
            return [new() { Target = upgradeButton, TextOverride = "open_inventory", ComponentsToDisable = HeldInPlace(upgradeButton) }, .. steps];
        }
    }

    // A HUD button stands in a column of its own; lifted out, the column would shrink and the buttons below would close up.
    private static List<Component> HeldInPlace(Node? button) =>
        button?.Parent is { } column ? [.. new Component?[] { column.Get<Layout>(), column.Get<SizeFitter>() }.OfType<Component>()] : [];

    // The merge step lifts the three cells to choose: they speak for themselves, and an arrow at the panel above would cover one.
    private static TutorialStep[] WithoutArrowAtLast(TutorialStep[] steps)
    {
        steps[^1].DisableArrow = true;
        return steps;
    }

    /// <summary>Darkens only the world, so that the HUD's weapon slots stay bright and can be pressed.</summary>
    public static Node WeaponPanel(Button[] slots)
    {
        Node[] arrows = [.. slots.Take(2).Select(slot => Arrow().Pinned(Align.Top).Floating().Inactive().Under(slot.Node))];

        // The lesson stands over the arrow at the height of its bounce above the raised slot, so that neither hides the other.
        var lesson = HintScreens.Lesson(HudSlots.WeaponStripHeight + ArrowRest + ArrowBounce + ArrowSize / 2, out var text);
        return Boxes.Screen(
            "Weapon panel tutorial",
            CanvasOrders.Hud - 1,
            Boxes.Layer("Dim").Backed(null, Color.Black).Grab(out Image dim),
            lesson)
            .With(new WeaponPanelTutorialView
            {
                text = text.Require<LocalizedLabel>(),
                plate = lesson.Require<Image>(),
                background = dim,
                arrows = arrows,
                steps = [new(slots, selectFromButtons: true, "switch_weapon", requiresArrow: true), new(slots, false, "reload_hint", false)],
            });
    }

    // A screen that has just opened is still popping in; its controls are lifted once they have come to rest.
    private static TutorialStep[] Steps(params string[] texts) =>
        [.. texts.Select(text => new TutorialStep { TextOverride = text, DelayStart = true, DelayTime = 0.35f })];

    private static Node Spotlight(out TutorialSpotlight spotlight)
    {
        var hole = Boxes.Of(0, 0).Named("Hole").Backed(Skin.Selection, Skin.Gold);
        var layer = Boxes.Layer(
            "Dark layer",
            Boxes.Layer("Dim").With(new HoleMask { Hole = hole.Rect, Color = Skin.Dim }),
            hole,
            Pointer(Texts.Term(LocalizedLabel.NoTerm, Texts.Large, CaptionWidth - 72, lines: 2).Balanced().Grab(out LocalizedLabel caption), out var pointer))
            .With(new UiGroup { Alpha = 0 }, out var group).Inactive();

        spotlight = new TutorialSpotlight
        {
            fadingGroup = group,
            maskImage = hole.Require<Image>(),
            descriptionText = caption,
            pointer = pointer,
            soldierHalfWidth = HudSlots.SoldierHalfWidth,
            soldierHeight = HudSlots.SoldierHeight,
        };
        return Boxes.Layer("Spotlight", layer).With(spotlight);
    }

    private static Node Pointer(Node text, out TutorialPointer pointer)
    {
        var (arrow, caption) = (Arrow(), Boxes.Of(CaptionWidth, 180, text).Named("Caption").Backed(Skin.Plate(Skin.Panel)));
        return Boxes.Layer("Pointer", arrow, caption).With(new TutorialPointer { arrow = arrow, caption = caption }, out pointer);
    }

    private static Node Arrow()
    {
        var picture = Pictures.Icon(ArrowSprite, ArrowSize);
        var bounce = Clip.Driving("Bounce", 0.8f, phase => picture.Rect.AnchoredPosition = new(0, ArrowRest + ArrowBounce * float.SinPi(phase)), loops: true);
        return Boxes.Of(0, 0, picture).Named("Arrow").With(new ClipPlayer([], bounce) { Unscaled = true });
    }
}
