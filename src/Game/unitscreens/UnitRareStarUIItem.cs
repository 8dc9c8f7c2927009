namespace Game;

/// <summary>The row of rarity stars: as many slots as the highest rarity, the reached ones filled.</summary>
public class UnitRareStarUIItem : Component
{
    public int m_EvoRare;
    public int m_MaxRare;
    public Animator? m_MaxRareAnime;
    public RareStar?[] m_RareStarList = [];

    /// <summary>Fills <paramref name="_maxRare"/> stars of <paramref name="_evoRare"/> shown slots.</summary>
    public void Setup(int _maxRare, int _evoRare)
    {
        m_MaxRare = _maxRare;
        m_EvoRare = _evoRare;
        Apply();
    }

    protected override void OnCreated() => Apply();

    private void Apply()
    {
        for (var i = 0; i < m_RareStarList.Length; i++)
        {
            if (m_RareStarList[i] is not { } star)
                continue;
            var shown = i < m_EvoRare;
            star.Owner.SetActive(shown);
            if (shown)
                star.Setup(i >= m_MaxRare);
        }
        if (m_MaxRareAnime != null)
            m_MaxRareAnime.Enabled = m_MaxRare >= m_RareStarList.Length;
    }
}
