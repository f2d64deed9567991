/*
 * Lists languages, at first the default ones and, after loadFromServer, those that the server
 * offers. A pick is noted in selectedLocale and leads either to a download or straight to a
 * question about changing. Both ways store the language code, wait for CHANGE_DELAY under the
 * loading animation and end in didChangeLanguage, which refreshes the title or lets the loading
 * scene go on. The server callbacks first check bDestroyed, as an answer may come after the dialog
 * is gone.
 */
namespace Grubkin.Game;

/// <summary>Changes the language, to a built-in one or to one that it first downloads from the server.</summary>
public sealed class LanguageDialog : ChoiceDialog
{
    public const string NEW_TEXT_LOCALE = "new_text";
    const float CHANGE_DELAY = 0.7f;

    // A quiet note on the row's paper: every built-in language carries it, so it must not read as a warning.
    static readonly Color builtInColor = Theme.onPaper(Theme.soft);

    public string currLocale = "";
    public string selectedLocale = "";

    List<Language> listed = [];

    protected override Color selectedBlockColor => Color.fromBytes(219, 138, 94);

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        initText();
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // No stored code becomes an empty string, so that it can be compared with the locales of
        // the rows.
        currLocale = UserPref.getLanguageCode() ?? "";
        initSelections(Language.getDefaultLanguageList());
        // While the loading scene exists the close button is hidden, and the dialog is left by
        // choosing a language.
        btnClose.alive()?.setActive(LoadingScene.instance == null);
        return true;
    }

    // Whoever has strayed into a language that they can't read must be able to find the way back.
    public override void initText() =>
        MyUtils.changeText(
            lblTitle,
            Language.isDefault(Localization.locale) ? MyUtils.getString("S_MAIN_MENU_SET_LANGUAGE") : "Language"
        );

    public void initSelections(List<Language> list)
    {
        clearRows();
        // Rows are numbered by position in this filtered list, not in the argument. With new_text
        // first of three, the second language gets number 0, and doSelectLanguage must look it up
        // in listed.
        listed = list.FindAll(language => language.locale != NEW_TEXT_LOCALE);
        foreach (var (index, language) in listed.Index())
        {
            Node row = addRow(language.locale, language.displayName, index);
            string version = language.isDefault()
                ? MyUtils.buildColorfulText(MyUtils.getString("S_LANGUAGE_BUILT_IN"), builtInColor)
                : $"v.{language.version}";
            MyUtils.changeChildText(row, version, "DisplayVersion");
            if (language.locale == currLocale)
                highlightBlock(row);
        }
    }

    public void doSelectLanguage()
    {
        if (pickedRow() is not var (_, index))
            return;

        var language = listed[index];
        // Set before either question, because confirmedSelection and confirmDownload read the
        // choice from here.
        selectedLocale = language.locale;
        if (findDownloadQuestion(language) is { } question)
            confirm(question, confirmDownload);
        else
            willChangeLanguage(language.locale, language.displayName);
    }

    public void willChangeLanguage(string locale, string displayName)
    {
        if (locale == currLocale)
            alert("S_ALERT_SAME_LANGUAGE");
        else
            // Asked in the language picked: whoever picks it reads it, and may read nothing else.
            confirm(
                Localization.lookUpIn(locale, "S_CONFIRM_CHANGE_LANGUAGE", displayName),
                confirmedSelection,
                buttonOkayText: Localization.lookUpIn(locale, "S_YES"),
                buttonCancelText: Localization.lookUpIn(locale, "S_NO")
            );
    }

    public void confirmedSelection()
    {
        // Tested again because this method is public and can be reached without
        // willChangeLanguage; for the same language it just closes the dialog.
        if (selectedLocale != currLocale)
        {
            UserPref.setLanguageCode(selectedLocale);
            scene.showLoadingAnim(CHANGE_DELAY, bLoop: false);
            scene.after(CHANGE_DELAY, didChangeLanguage);
        }
        hide();
    }

    public void confirmDownload()
    {
        // Copied because the field may change while the download runs. The callback must store and
        // activate the language that was asked for, not the one picked last.
        string locale = selectedLocale;
        scene.showLoadingAnim();
        ConnManager.getLanguageData(locale, (bSuccess, _, data) => didDownload(locale, bSuccess ? data : null));
    }

    public void loadFromServer()
    {
        scene.showLoadingAnim();
        ConnManager.getLanguageList(didLoadList);
    }

    public void doHelpTranslating() => MyUtils.openURL(ConnManager.getConnURL("/game_text"));

    /// <summary>None for a language that is here, and up to date.</summary>
    static string? findDownloadQuestion(Language language)
    {
        if (language.isDefault())
            return null;
        if (!File.Exists(Language.getFilePath(language.locale)))
            return "S_CONFIRM_DOWNLOAD_LANGUAGE";

        return PersistentData.instance.getLanguageVersion(language.locale) < language.version
            ? MyUtils.getString("S_CONFIRM_DOWNLOAD_LANGUAGE_NEW_VERSION", language.version)
            : null;
    }

    /// <summary>
    /// Returns true only when the answer could be read, names the requested locale and was written
    /// to a file.
    /// </summary>
    static bool store(string locale, JsonNode? download)
    {
        var (named, text, version) = ("", "", 0);
        bool bRead = MyJsonObject.tryRead(
            download,
            json =>
                (named, text, version) = (
                    json.get<string>("locale"),
                    json.get<string>("text"),
                    json.get<int>("version")
                )
        );
        // The locale becomes the name of a file, so the server has no say in it.
        if (!bRead || named != locale || !PlainName.isValid(locale) || !Language.createLanguageFile(locale, text))
            return false;

        // Noted only after the file is written. Otherwise a failed write would pass for an
        // up-to-date language, and the download would not be offered again.
        PersistentData.instance.setLanguageVersion(locale, version);
        return true;
    }

    static List<Language> readList(JsonNode? data)
    {
        List<Language> languages = [];
        // Null or anything but an array counts as an empty list, which didLoadList answers with
        // the default languages.
        foreach (var entry in data as JsonArray ?? [])
        {
            MyJsonObject.tryRead(
                entry,
                json =>
                {
                    var language = Language.getInstance(json.get<string>("locale"), json.get<string>("name"));
                    (language.version, language.priority) = (json.get<int>("version"), json.get<int>("priority"));
                    // Added last, after all four values are read, so an entry that fails on the
                    // way is left out while the others are still listed.
                    languages.Add(language);
                }
            );
        }
        return languages;
    }

    void didDownload(string locale, JsonNode? download)
    {
        if (bDestroyed)
            return;

        // Nothing has been switched at this point, so after a failure the current language stays
        // and only the animation has to be stopped.
        if (!store(locale, download))
        {
            scene.hideLoadingAnim();
            return;
        }

        UserPref.setLanguageCode(locale, bForce: true);
        if (isVisible())
            hide();
        // The loading animation started by confirmDownload is still running, and didChangeLanguage
        // ends it after the delay.
        scene.after(CHANGE_DELAY, didChangeLanguage);
    }

    void didLoadList(bool bSuccess, int code, JsonNode? data)
    {
        if (bDestroyed)
            return;

        scene.hideLoadingAnim();
        var offered = readList(data);
        if (offered.Count == 0)
            MyUtils.logWarning(bSuccess ? "no data!" : $"retrieve data failed! respCode: {code}");
        initSelections(offered.Count > 0 ? offered : Language.getDefaultLanguageList());
    }

    void didChangeLanguage()
    {
        scene.hideLoadingAnim();
        // With the title on screen its texts are renewed in place; otherwise the choice was made
        // while loading, and the loading scene may now move on.
        if (MainScene.instance.alive() is { } title)
            title.resetText();
        else
            LoadingScene.instance.alive()?.goNextScene();
    }

    [Template("LanguageDialog")]
    static LanguageDialog build() =>
        Kit.dialog<LanguageDialog>(
            "",
            Theme.DIALOG_WIDTH,
            640,
            dlg =>
                [
                    dlg.choiceList(
                        dlg.doSelectLanguage,
                        Kit.label(),
                        Kit.caption().named("DisplayVersion").aligned(TextAnchor.MiddleRight)
                    ),
                    Kit.button("S_MORE_LANGUAGES", dlg.loadFromServer, Hue.Blue),
                    Kit.button("S_HELP_TRANSLATING", dlg.doHelpTranslating, Hue.Slate),
                ]
        );
}
