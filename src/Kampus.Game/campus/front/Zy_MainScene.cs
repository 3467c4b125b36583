using Kampus.Game.Campus.Passport;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The main hall: the receptionist's greeting on the first visit, the emblems by clear status, the
/// voucher once every department has three stars, and the panels opened through the hall's
/// controller. Its public operations are bound to the hall's buttons and animation events.
/// </summary>
public sealed partial class Zy_MainScene : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Zy_TextDisplayer receptionistText = null!;
    /// <summary>What takes the player's taps during the greeting; switched off when it ends.</summary>
    public SceneObject[] receptionistInputAcceptor = [];
    public Zy_SaveManager saveManager = null!;
    /// <summary>Entry d is department d's emblem.</summary>
    public SceneObject[] majorEmblem = [];
    public Zy_TextDisplayer textDisplayer = null!;
    public SoundClip? chatMusic;
    public SoundClip? bgmMusic;
    public Button[] otherButtons = [];
    /// <summary>"Tahukah kamu?", put to a new player before the receptionist greets them.</summary>
    public KnowledgeQuiz? knowledgeQuiz;

    protected override void OnFirstFrame()
    {
        if (Settings.GetInt(SettingsKeys.hasSeenReceptionist, SettingsKeys.hasSeenReceptionistDefault) == 0)
        {
            if (knowledgeQuiz != null && !KnowledgeAnswers.FirstRoundOffered(Settings))
            {
                knowledgeQuiz.Closed.Bind(StartReceptionist);
                knowledgeQuiz.Open(KnowledgeRound.Before);
            }
            else StartReceptionist();
        }
        loadCompletion();
    }

    void StartReceptionist()
    {
        sceneLoader.SetAnimState(HallState.PreIntro, true);
        receptionistText.LoadFirstText();
        Zy_SoundManager.soundManager?.SwitchMusic(chatMusic);
    }

    void loadCompletion()
    {
        var ratings = saveManager.GetClearStatus();
        var topRated = 0;
        for (var d = 0; d < majorEmblem.Length; d++)
        {
            majorEmblem[d].Get<Zy_MajorEmblemDisplayManager>()!.SetDisplayType(ratings[d]);
            if (ratings[d] == ClearStatus.MaxRating) topRated++;
        }
        if (topRated == ClearStatus.Digits) sceneLoader.SetAnimState(HallState.VoucherAvailable, true);
    }

    /// <summary>A first tap completes a line still typing; the next one ends the greeting for good.</summary>
    public void EndReceptionist()
    {
        if (textDisplayer.GetIsLoadingText())
        {
            textDisplayer.ShowCurrDialogFull();
            return;
        }
        sceneLoader.SetAnimState(HallState.PreIntro, false);
        Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        Zy_SoundManager.soundManager?.SwitchMusic(bgmMusic);
        foreach (var acceptor in receptionistInputAcceptor) acceptor.SetActive(false);
    }

    public void SetSettingActive(bool newVal) => sceneLoader.SetAnimState(HallState.SettingOpen, newVal);

    /// <summary>The voucher panel shares the settings panel's parameter.</summary>
    public void SetVoucherActive(bool newVal) => sceneLoader.SetAnimState(HallState.SettingOpen, newVal);

    public void SetEmblemVisibility(bool newVal) => sceneLoader.SetAnimState(HallState.EmblemsShown, newVal);

    public void SetButtonAvailability(bool newVal)
    {
        foreach (var button in otherButtons) button.Interactable = newVal;
    }

    public void GoToAluJobMult() => sceneLoader.SetUIState(HallState.ToAlumniList);

    /// <summary>
    /// The voucher names the chosen department, so while the ending is due (nothing chosen yet) the
    /// way leads to the choice, which ends on the voucher.
    /// </summary>
    public void GoToVoucher() => sceneLoader.SetUIState(StoredValues.EndingDue(Settings) ? HallState.ToEnding : HallState.ToVoucher);
}
