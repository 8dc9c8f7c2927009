/*
 * Shows the three amounts of the shared display data and lets each move toward its current value.
 * Setup takes the amounts over and opens the window; OnUIUpdate then calls UpdateDisp, which moves
 * the shown numbers and writes the labels. Others change only dispData, and the display follows by
 * itself.
 */
namespace Game;

/// <summary>The power-up header's window: mana, rebirth seals and drafts, each counting toward the working copy's.</summary>
public class MagicGemPowerupHeaderWindow : UIWindow
{
    private const float ChaseRate = 0.33f;

    public Label? m_PowerUpPointText;
    public Label? m_RebirthSealText;
    public Label? m_DraftText;

    public UnitDetailDispData? dispData { get; private set; }

    public int manaPoint { get; private set; }

    public int rebirthItemNum { get; private set; }

    public int draftItemNum { get; private set; }

    public virtual void Setup(UnitDetailDispData _dispData)
    {
        dispData = _dispData;
        // Starting from the real amounts keeps the numbers from running up from zero on opening.
        manaPoint = _dispData.manaPoint;
        rebirthItemNum = _dispData.awakeItem.amount;
        draftItemNum = _dispData.draftItem.amount;
        UpdateDisp();
        Open();
    }

    public void UpdateDisp()
    {
        // An update can come before Setup has supplied the data.
        if (dispData == null)
            return;
        manaPoint = UIMisc.ChaseValue(manaPoint, dispData.manaPoint, ChaseRate);
        rebirthItemNum = UIMisc.ChaseValue(rebirthItemNum, dispData.awakeItem.amount, ChaseRate);
        draftItemNum = UIMisc.ChaseValue(draftItemNum, dispData.draftItem.amount, ChaseRate);
        Set(m_PowerUpPointText, manaPoint);
        Set(m_RebirthSealText, rebirthItemNum);
        Set(m_DraftText, draftItemNum);
    }

    public override void OnUIUpdate(SubState subState) => UpdateDisp();

    private static void Set(Label? label, int value)
    {
        label.SetNumber(value);
    }
}
