/*
 * Drives the gacha selection and roll windows on a headless UI host and checks which clip their
 * audio sources hold at each stage. The constructor runs the sample master data load to its end
 * before a test creates a window. Each test then sets up a controller and steps the host until a
 * condition holds, within a frame limit, because the windows and animations finish over several
 * frames. Sound is judged by comparing an audio source's current clip with the window's named
 * sound list, so the order of steps and checks matters.
 */
using Content.MasterData;
using Engine;
using Game.Tests.MasterData;
using Game.Tests.UI;

namespace Game.Tests.Gacha;

/// <summary>
/// The selection's navigator, opening and welcoming by her clip events, and the roll's opening voice and
/// sound effects; a gacha answer without gachas still opens the selection.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GachaPresentationSoundTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public GachaPresentationSoundTests() =>
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheNavigatorOpensByHerOwnClipEventAndGreetsWithTheWelcomeVoice()
    {
        var gacha = (GachaController)_ui.Windows.CreateWindowInstance(UIWindowType.Gacha);
        gacha.Setup(GachaScene.ToTable([.. SampleGacha.All.Select(SampleGacha.Record)]), Game.Core.userDataManager.userData, new GachaTicketData());
        _ui.Host.StepUntil(() => gacha.selectController?.selectWindow?.gachakoAnim != null, 240, "the select window");
        var navigator = gacha.selectController!.selectWindow!.gachakoAnim!;

        // The greeting is checked only once the opening has ended, so the source must by then hold
        // the welcome clip.
        _ui.Host.StepUntil(navigator.IsEndAnim, 240, "the navigator's opening to its end");

        var welcome = Assert.Single(navigator.m_SeComponent!.sounds!, s => s.m_AudioName == "WelcomeVoice");
        Assert.Same(welcome.m_Clip, navigator.m_SeComponent.audioSource.Clip);
    }

    [Fact]
    public void AnAnswerWithoutGachasOpensTheSelectionWithoutAPageAndItsHeaderStillLeads()
    {
        var gacha = (GachaController)_ui.Windows.CreateWindowInstance(UIWindowType.Gacha);
        gacha.Setup(GachaScene.ToTable([]), Game.Core.userDataManager.userData, new GachaTicketData());
        _ui.Host.StepUntil(() => gacha.selectController is { } s && s.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the selection");
        var select = gacha.selectController!;

        // With no gachas there are no select buttons and the page display stays inactive, yet the
        // header must still be built with its back button.
        Assert.Empty(select.selectWindow!.gachaSelectButtonList);
        Assert.False(select.displayWindow!.Owner.ActiveSelf);
        Assert.NotNull(select.gachaHeader?.header.entity?.m_BackButton);
    }

    [Fact]
    public void TheRollPromptsTheTapAtItsDoorsSpeaksAnOpeningLineOfItsDoorAndSoundsTheDoorsAndEachReveal()
    {
        var roll = (GachaRollController)_ui.Windows.CreateWindowInstance(UIWindowType.GachaRoll);
        roll.Setup(new GachaRollResponse { gachaGetDatas = new ReceiveItemsData { addItemDatas = [new AddItemData { id = (int)ItemId.Medal, num = 1, overWriteNum = 1 }] } }, GachaType.Rare);
        _ui.Host.StepUntil(() => roll.window.entity?.rollState?.IsState((int)GachaRollWindow.RollState.OpenIdle) == true, 240, "the roll's opening");
        var window = roll.window.entity!;
        // The doors wait for the tap that opens them, and say so.
        Assert.True(window.m_TapPrompt!.Owner.ActiveInHierarchy);
        Assert.Contains(_ui.Host.DrawList.Commands, c => c.Kind == DrawKind.Text && c.Text == TapPrompt.Text);

        // Items only: the normal door, whose opening lines are the low ones.
        Assert.Equal(GachaDoorRankType.Normal, window.doorRankType);
        // Read before the tap, while the doors are still waiting, so this is the opening line.
        var spoken = window.m_VoiceComponent!.audioSource.Clip;
        Assert.Contains(window.m_VoiceComponent.sounds!, s => s.m_AudioName.StartsWith("gacha_low_", StringComparison.Ordinal) && s.m_Clip == spoken);

        window.OnTapScreen();
        _ui.Host.Step();
        // One frame after the tap the effect source holds the door sound; the reveal replaces it
        // later, so this check must come before the wait for the first item.
        Assert.Same(Clip(window, GachaRollAnimController.DoorSe), window.m_SeComponent!.audioSource.Clip);
        Assert.False(window.m_TapPrompt.Owner.ActiveSelf);
        _ui.Host.StepUntil(() => window.dispItemCount == 1, 240, "the first reveal");
        Assert.Same(Clip(window, GachaRollAnimController.RevealSe), window.m_SeComponent.audioSource.Clip);
    }

    /// <summary>
    /// Fails when the name is missing or listed twice, so a comparison cannot pass on an ambiguous
    /// sound.
    /// </summary>
    private static AudioClip? Clip(GachaRollWindow window, string name) => Assert.Single(window.m_SeComponent!.sounds!, s => s.m_AudioName == name).m_Clip;
}
