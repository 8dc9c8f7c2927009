using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The battle's HUD, refreshed each frame from the controller: the wave counter, the enemies left, each
/// unit's hit and special points, the battle's drops; the speed button cycles the speed, the menu pauses.
/// </summary>
public class BattleWindowController : UIOneWindowController<BattleWindow>
{
    public const string AssetName = "battle_window";

    private BattleController? m_Controller;
    private BattleMenuController? m_Menu;

    public BattleWindowController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public BattleMenuController? menu => m_Menu;

    public void Setup(BattleController _controller) => m_Controller = _controller;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BattleWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        _window.onPressSpeed.Add(OnPressSpeed);
        _window.onPressMenu.Add(OnPressMenu);
        Refresh(_window);
    }

    public override void UpdateIdle(SubState sub)
    {
        if (windowEntity is { } shown)
            Refresh(shown);
        if (m_Menu is { } open && open.IsSelected())
        {
            open.Close();
            m_Menu = null;
            if (open.giveUp)
                m_Controller?.Giveup();
        }
    }

    public void ShowWaveIntro(int _wave, int _max, WaveType _type)
    {
        if (windowEntity is not { } shown)
            return;
        shown.m_WaveIntroObj?.SetActive(true);
        if (shown.m_WaveIntroText != null)
            shown.m_WaveIntroText.Text = _type == WaveType.Default ? $"WAVE {_wave}/{_max}" : $"BOSS WAVE {_wave}/{_max}";
    }

    public void HideWaveIntro() => windowEntity?.m_WaveIntroObj?.SetActive(false);

    public void OnPressSpeed()
    {
        if (m_Controller is not { } battle || !battle.IsEnablePause())
            return;
        battle.SetBattleSpeed(battle.battleData.battleSpeed.GetNext());
    }

    /// <summary>Opens the menu over a running fight; the menu can give the battle up.</summary>
    public void OnPressMenu()
    {
        if (m_Menu != null || m_Controller?.IsEnablePause() != true)
            return;
        m_Menu = (BattleMenuController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleMenu);
    }

    protected void Refresh(BattleWindow _window)
    {
        if (m_Controller is not { } battle)
            return;
        if (_window.m_QuestNameText != null)
            _window.m_QuestNameText.Text = battle.questName;
        if (_window.m_WaveText != null)
            _window.m_WaveText.Text = string.Format(CultureInfo.InvariantCulture, "WAVE {0}/{1}", battle.currentWave, battle.maxWave);
        if (_window.m_EnemyCountText != null)
            _window.m_EnemyCountText.Text = string.Format(CultureInfo.InvariantCulture, "敵 残り {0}", battle.GetEnemyCount());
        if (_window.m_DropText != null)
            _window.m_DropText.Text = string.Format(CultureInfo.InvariantCulture, "宝箱 {0}  マナ {1}",
                battle.battleDropData.BronzeTreasureBoxNum + battle.battleDropData.SilverTreasureBoxNum + battle.battleDropData.GoldTreasureBoxNum, battle.battleDropData.ManaPoint);
        if (_window.m_SpeedText != null)
            _window.m_SpeedText.Text = string.Format(CultureInfo.InvariantCulture, "x{0:0.##}", battle.battleData.battleSpeed.GetValue());
        for (var i = 0; i < _window.m_UnitTexts.Length; i++)
        {
            if (_window.m_UnitTexts[i] is not { } text)
                continue;
            if (i >= battle.playerCharacters.Count)
            {
                text.Text = "";
                continue;
            }
            var p = battle.playerCharacters[i].param;
            text.Text = p.hp > 0 && !battle.playerCharacters[i].IsDead()
                ? string.Format(CultureInfo.InvariantCulture, "{0}  HP {1}/{2}  SP {3:0}/{4:0}", p.charaName, p.hp, p.maxHp, p.sp, p.maxSp)
                : string.Format(CultureInfo.InvariantCulture, "{0}  戦闘不能", p.charaName);
        }
    }
}
