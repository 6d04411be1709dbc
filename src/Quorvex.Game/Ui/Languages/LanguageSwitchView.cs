/*
 * Keeps an index into langParams and applies it in SetLanguage, which changes the flag and the
 * game's language together. A click goes from the button through the view's signal to the
 * mediator, which calls the view back to take the step. Init has to run first, to start the index
 * at the language in force and connect the buttons.
 */
namespace Quorvex.Game.Ui.Languages;

/// <summary>A language's name, as <see cref="Localization"/> knows it, and its flag.</summary>
public sealed record LanguageParams(string name, Sprite icon);

/// <summary>Steps through the languages, wrapping round at both ends.</summary>
public sealed class LanguageSwitchView : BaseView
{
    public required Button previousLangButton;
    public required Button nextLangButton;
    public required Image langImage;
    public required List<LanguageParams> langParams;

    private int currLangIdx;

    public Signal OnPreviousLangButtonClick { get; } = new();

    public Signal OnNextLangButtonClick { get; } = new();

    public void Init()
    {
        SetCurrentLanguage();
        previousLangButton.Clicked += OnPreviousLangButtonClick.Dispatch;
        nextLangButton.Clicked += OnNextLangButtonClick.Dispatch;
    }

    /// <summary>
    /// Adding Count - 1 avoids a negative remainder: with 4 languages, index 0 gives 3 % 4 = 3,
    /// whereas -1 % 4 would stay -1. The list must not be empty, or the remainder divides by zero.
    /// </summary>
    public void PreviousLanguage() => SetLanguage((currLangIdx + langParams.Count - 1) % langParams.Count);

    public void NextLanguage() => SetLanguage((currLangIdx + 1) % langParams.Count);

    /// <summary>
    /// A current language missing from the list gives -1, which becomes 0, so the game itself is
    /// switched to the first listed language.
    /// </summary>
    public void SetCurrentLanguage() => SetLanguage(Math.Max(GetLangIdx(Localization.CurrentLanguage), 0));

    public void SetLanguage(int idx)
    {
        currLangIdx = idx;
        langImage.Sprite = langParams[idx].icon;
        Localization.CurrentLanguage = langParams[idx].name;
    }

    public int GetLangIdx(string lang) => langParams.FindIndex(language => language.name == lang);
}

/// <summary>Turns the two buttons into steps.</summary>
public sealed class LanguageSwitchMediator : BaseMediator<LanguageSwitchView>
{
    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnPreviousLangButtonClick, ProcessPreviousLangButtonClicked);
        Listen(View.OnNextLangButtonClick, ProcessNextLangButtonClicked);
    }

    private void ProcessPreviousLangButtonClicked() => View.PreviousLanguage();

    private void ProcessNextLangButtonClicked() => View.NextLanguage();
}
