/*
 * Ties the popup types of a level's end and of its one-page tutorials to the functions that build
 * them. Register hands Popup a builder for each type; the win and lose types go to WinPopup and
 * LosePopup, while the tutorials share Lesson and differ in topic, picture and view.
 */
namespace Quorvex.Content.Screens.Levels;

/// <summary>The popups that close a level, and the one-page tutorials.</summary>
public sealed class LevelScreensContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.StateWinPopup, WinPopup.Build);
        Popup.Register(SceneViewType.StateWinPopupNEW, WinPopup.Build);
        Popup.Register(SceneViewType.EventWinPopUp, WinPopup.BuildEvent);
        Popup.Register(SceneViewType.StateLosePopup, () => LosePopup.Build(withTip: false));
        Popup.Register(SceneViewType.StateLosePopupNEW, () => LosePopup.Build(withTip: true));
        Popup.Register(SceneViewType.AvoidCollisionPopup, () =>
            Lesson("collision", LevelPictures.Collision, button => new AvoidCollisionView { continueButton = button }));
        Popup.Register(SceneViewType.TicketsTutorialPopUp, () =>
            Lesson("tickets", CurrencyIcons.Of(CurrencyType.Ticket), button => new TicketsTutorialPopupView { continueButton = button }));
        Popup.Register(SceneViewType.LandmarkTutorPopup, () =>
            Lesson("landmark", LevelPictures.Landmark, button => new LandmarkTutorPopupView { continueButton = button }));
    }

    /// <summary>
    /// The topic forms the text keys, so "tickets" reads Tutorials/tickets_title and
    /// Tutorials/tickets_text. The dialog has no close control, which leaves the confirm button as
    /// its way out; the view is created after the dialog because it needs that button.
    /// </summary>
    private static Node Lesson(string topic, Sprite picture, Func<Button, TutorialPopupView> createView)
    {
        var popup = Popup.Dialog(
            $"Tutorials/{topic}_title",
            EndPopupParts.Picture(picture),
            Texts.Paragraph($"Tutorials/{topic}_text", Popup.Inner, 42).Balanced(),
            Buttons.Confirm("Tutorials/got_it", out var button)).WithoutClose();

        var view = createView(button);
        view.pauseGame = view.playOpenSound = true;
        return popup.For(view);
    }
}
