/*
 * Applies a chosen language to the app, the localisation and the player's stored data, then lights
 * its button. The grid, the named actions and OnStart all go through SetLang, which checks the
 * number, calls OnChangeLanguage and moves the light. The number doubles as an index into
 * Define.aLanguage and _buttons, so eLanguage has to keep the same order as both.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using eLanguage = Tidecall.Game.App.Enum.eLanguage;

namespace Tidecall.Game.Screens.Settings;

/// <summary>The page of languages. A choice takes effect at once.</summary>
public sealed partial class LanguageViewController : ViewController
{
    public override void OnBackKey()
    {
        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
        // No status bar need be registered; Find then gives null and the menu check is skipped.
        BF_App.Ioc.Find<BaseUIViewController>()?.MenuOpenCheck();
    }

    /// <summary>Chooses a language by its number. Any other number does nothing.</summary>
    public void SetLang(int _num)
    {
        // MAX itself is refused, so _buttons needs at least MAX entries. With -1 or MAX, both the
        // language and the lit button stay as they were.
        if (_num is >= 0 and < (int)eLanguage.MAX)
        {
            OnChangeLanguage(_num);
            ResetButton();
            ShowSelected(_buttons[_num], true);
        }
    }

    /// <summary>
    /// Has no range check of its own: a number outside Define.aLanguage would throw after the app's
    /// number had already changed. SetLang is the checked way in.
    /// </summary>
    public void OnChangeLanguage(int languageNum_)
    {
        BF_App.Instance.language = languageNum_;
        BF_Localization.Instance.SetCurrentLanguage(Define.aLanguage[languageNum_]);
        BF_App.Instance.SaveLanguage(languageNum_);
        var player = BF_App.Ioc.Get<PlayerViewModel>();
        player.SetLanuage((ushort)languageNum_);
        player.SaveLanguage();
        // Comes after the new language is set, so that the quest label is made again in that
        // language.
        BF_App.Ioc.Get<FightingViewModel>().SetQuestLabel();
    }

    /// <summary>
    /// Clears all the buttons, since nothing records which one was lit before.
    /// </summary>
    public void ResetButton()
    {
        foreach (var button in _buttons)
        {
            ShowSelected(button, false);
        }
    }

    public void KoreaBtnAction() => SetLang((int)eLanguage.Korean);

    public void EnglishBtnAction() => SetLang((int)eLanguage.English);

    public void ChineseSBtnAction() => SetLang((int)eLanguage.Chinese_Simplified);

    public void ChineseTBtnAction() => SetLang((int)eLanguage.Chinese_Traditional);

    public void JapaneseBtnAction() => SetLang((int)eLanguage.Japanese);

    public void RussianBtnAction() => SetLang((int)eLanguage.Russian);

    public void FrenchBtnAction() => SetLang((int)eLanguage.French);

    public void GermanBtnAction() => SetLang((int)eLanguage.German);

    public void SpanishBtnAction() => SetLang((int)eLanguage.Spanish);

    public void PortugueseBtnAction() => SetLang((int)eLanguage.Portuguese);

    public void ItalianBtnAction() => SetLang((int)eLanguage.Italian);

    public void TurkishBtnAction() => SetLang((int)eLanguage.Turkish);

    public void HindiBtnAction() => SetLang((int)eLanguage.Hindi);

    public void ThaiBtnAction() => SetLang((int)eLanguage.Thai);

    public void IndonesianBtnAction() => SetLang((int)eLanguage.Indonesian);

    public void VietnameseBtnAction() => SetLang((int)eLanguage.Vietnamese);

    /// <summary>
    /// Going through SetLang lights the button of the current language, and also stores that
    /// language once more. A number out of range leaves all the buttons unlit.
    /// </summary>
    protected override void OnStart() => SetLang(BF_App.Instance.language);

    private static void ShowSelected(Node button, bool isSelected) =>
        (button.Children[0].Active, button.Children[1].Active) = (!isSelected, isSelected);
}
