/*
 * Fills one rival slot from an ArenaEnemyData and reports its battle button to the owning
 * ArenaRibalView by index. The view calls Setup again on the same slot whenever its set of rivals
 * changes.
 */
namespace Game;

/// <summary>One rival: name, level, rank, power and up to five of its units; its button starts the battle.</summary>
public class ArenaRibalItem : UIBehaviour
{
    public Label? m_UserName;
    public Label? m_Lv;
    public Label? m_Rank;
    public Label? m_TotalPower;
    public Label[] m_UnitNames = [];
    public ButtonEx? m_BattleButton;

    private ArenaRibalView? m_View;
    private int m_Index;

    public ArenaEnemyData? data { get; private set; }

    public void Setup(ArenaRibalView parent, ArenaEnemyData enemy, int index)
    {
        // Slots are reused, so only the first Setup attaches.
        if (this.parent == null)
            Attach(parent);
        Open();
        m_View = parent;
        m_Index = index;
        data = enemy;
        m_UserName.SetText(enemy.userName ?? "");
        m_Lv.SetText(ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.Level), enemy.userLv));
        m_Rank.SetText(enemy.rank < 1 ? "-" : ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.RankDenom), enemy.rank));
        m_TotalPower.SetNumber(enemy.power);
        var units = enemy.equipUnitData ?? [];
        for (var i = 0; i < m_UnitNames.Length; i++)
        {
            // With 3 units and 5 labels, labels 0 to 2 are shown and 3 and 4 hidden; a sixth label
            // would stay hidden whatever the party size.
            var shown = i < units.Length && i < 5;
            m_UnitNames[i].Owner.SetActive(shown);
            if (shown)
                m_UnitNames[i].Text = units[i].Equiped().characterName;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The view and index are read at press time, so this single binding follows later Setup
        // calls.
        m_BattleButton?.OnPress.Bind(() => m_View?.OnPressBattle(m_Index));
    }
}
