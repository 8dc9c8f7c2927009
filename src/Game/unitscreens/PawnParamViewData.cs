using System.Globalization;

namespace Game;

/// <summary>The texts of a pawn view: name, description, count, HP, ATK, DEF and passive text, or the differences between two pawn kinds.</summary>
public class PawnParamViewData : Component
{
    public SkeletonAnimation? m_PawnSkeletonView;
    public Label? m_PawnName;
    public Label? m_PawnDescription;
    public Label? m_PawnNum;
    public Label? m_Hp;
    public Label? m_Atk;
    public Label? m_Def;
    public Label? m_SkillDescription;

    private ManagedSkeleton? m_PawnAnime;

    /// <summary>The pawn's skeleton handle on <see cref="m_PawnSkeletonView"/>; the caller loads it.</summary>
    public ManagedSkeleton pawnAnime => m_PawnAnime ??= new ManagedSkeleton { skeletonAnimation = m_PawnSkeletonView };

    public Label? pawnName => m_PawnName;

    public Label? pawnDescription => m_PawnDescription;

    public Label? pawnNum => m_PawnNum;

    public Label? hp => m_Hp;

    public Label? atk => m_Atk;

    public Label? def => m_Def;

    public Label? skillDescription => m_SkillDescription;

    public void Setup(PawnParam param)
    {
        ArgumentNullException.ThrowIfNull(param);
        m_PawnName.SetText(param.name);
        m_PawnDescription.SetText(param.description);
        m_PawnNum.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", param.num, param.maxNum));
        m_Hp.SetNumber(param.hp);
        m_Atk.SetNumber(param.atk);
        m_Def.SetNumber(param.def);
        m_SkillDescription.SetText(param.skillDescription);
    }

    /// <summary>What changes from one kind to the other: count and HP only when they differ, ATK and DEF always (a zero as "＋0").</summary>
    public void SetupDifference(PawnParam before, PawnParam after)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        SetActive(false);
        Signed(m_PawnNum, after.maxNum - before.maxNum, after.maxNum != before.maxNum);
        Signed(m_Hp, after.hp - before.hp, after.hp != before.hp);
        Signed(m_Atk, after.atk - before.atk, true);
        Signed(m_Def, after.def - before.def, true);
    }

    /// <summary>Shows or hides the skeleton and the seven texts.</summary>
    public void SetActive(bool active)
    {
        m_PawnSkeletonView?.Owner.SetActive(active);
        foreach (var text in (Label?[])[m_PawnName, m_PawnDescription, m_PawnNum, m_Hp, m_Atk, m_Def, m_SkillDescription])
            text?.Owner.SetActive(active);
    }

    private static void Signed(Label? text, int value, bool show)
    {
        if (text == null)
            return;
        text.SetDifferenceValue(value);
        text.Owner.SetActive(show);
    }
}
