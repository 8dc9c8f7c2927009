/*
 * Carries the month and four bonus parts that can each be missing independently of the others.
 */
namespace Game;

/// <summary>The login bonuses; each part is nil once received.</summary>
public sealed class HomeLoginBonusResponse
{
    private int m_Month;
    /// <summary>
    /// Test each part for null before use: one received bonus says nothing about the other three.
    /// The month cannot be null and reads 0 until set.
    /// </summary>
    private LoginBonusData[]? m_LoginBonusDatas;
    private LoginBonusData[]? m_BiginnerLoginBonusDatas;
    private FollowerBonusData? m_FollowerBonusData;
    private ArenaBonusData? m_ArenaBonusData;

    public int month { get => m_Month; set => m_Month = value; }

    public LoginBonusData[]? loginBonusDatas { get => m_LoginBonusDatas; set => m_LoginBonusDatas = value; }

    public LoginBonusData[]? biginnerLoginBonusDatas { get => m_BiginnerLoginBonusDatas; set => m_BiginnerLoginBonusDatas = value; }

    public FollowerBonusData? followerBonusData { get => m_FollowerBonusData; set => m_FollowerBonusData = value; }

    public ArenaBonusData? arenaBonusData { get => m_ArenaBonusData; set => m_ArenaBonusData = value; }
}
