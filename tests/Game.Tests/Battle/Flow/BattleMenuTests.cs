/*
 * Opens the battle menu through the window manager and reads its loaded view. A test creates the
 * window, passes Setup the title, the drops and the asset name, and steps until the menu is idle,
 * because the view under window.entity is read only after that. Volumes are checked in three
 * places that change at different times: the slider, the audio mixer and the stored preferences.
 */
using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>The battle menu's volumes: the sliders show the stored volumes, a move is heard at once, and the close stores it.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleMenuTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AVolumeMovedInTheMenuIsHeardAtOnceAndStoredWhenItCloses()
    {
        // Only the effects volume is stored beforehand, so the sliders must show one default and
        // one stored value.
        PlayerPrefsController.SaveSeVolume(40f);
        var menu = (BattleMenuController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleMenu);
        menu.Setup("はじまりの草原", null, BattleMenuController.AssetName);
        _ui.StepUntilIdle(menu);
        var view = menu.window.entity!.m_SoundConfigView!;
        Assert.Equal((SoundConfigData.DefaultBgm, 40f), (view.m_BGMSlider!.Value, view.m_SESlider!.Value));

        // Moving the slider has to reach the mixer with no frame stepped, converted to decibels,
        // while the stored music volume still reads as the default.
        view.m_BGMSlider.Value = 20f;
        Assert.True(Game.Core.audioManager.audioMixer.GetFloat("BGMVolume", out var db));
        Assert.Equal(AudioManager.ToDb(20f), db, 3);
        Assert.Equal(SoundConfigData.DefaultBgm, PlayerPrefsController.LoadBgmVolume(SoundConfigData.DefaultBgm));

        menu.Close();
        _ui.Host.Step(2);
        Assert.Equal(20f, PlayerPrefsController.LoadBgmVolume(SoundConfigData.DefaultBgm));
        // The effects slider was not touched, so the close must leave its 40 as it was.
        Assert.Equal(40f, PlayerPrefsController.LoadSeVolume(SoundConfigData.DefaultSe));
    }

    [Fact]
    public void TheMenuShowsTheBoxesOfEachTierAndTheManaPickedUpSoFar()
    {
        // Four different figures, so that a count shown in the wrong label fails the test.
        var drops = new BattleDropData { m_GoldTreasureBoxNum = 1, m_SilverTreasureBoxNum = 2, m_BronzeTreasureBoxNum = 3, m_ManaPoint = 450 };
        var menu = (BattleMenuController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleMenu);
        menu.Setup("はじまりの草原", drops, BattleMenuController.AssetName);
        _ui.StepUntilIdle(menu);
        var view = menu.window.entity!.m_BattleDropView!;

        Assert.Equal(("1", "2", "3", "450"), (view.m_GoldTreasureBoxNum!.Text, view.m_SilverTreasureBoxNum!.Text, view.m_BronzeTreasureBoxNum!.Text, view.m_ManaPoint!.Text));
    }

    [Theory]
    [InlineData(BattleMenuController.AssetName, true)]
    [InlineData(BattleMenuController.ArenaAssetName, false)]
    public void TheQuestMenuAndTheArenasMenuAreTheirOwnViewsOnlyTheQuestsShowingTheDrops(string asset, bool drops)
    {
        var menu = (BattleMenuController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleMenu);
        // The quest's menu gets a drop record, though an empty one, and the arena's gets null.
        menu.Setup("VS ライバル", drops ? new BattleDropData() : null, asset);
        _ui.StepUntilIdle(menu);
        var view = menu.window.entity!;
        Assert.Equal(asset, view.Owner.Name);
        Assert.Equal("VS ライバル", view.m_QuestName!.Text);
        // The drop view exists in the quest's asset and is null in the arena's, so code shared by
        // both menus has to allow for null.
        Assert.Equal(drops, view.m_BattleDropView != null);
        Assert.NotNull(view.m_GiveupButton);
    }
}
