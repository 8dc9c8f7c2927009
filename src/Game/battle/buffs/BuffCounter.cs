namespace Game;

/// <summary>Active buffs of one side by buff type; every type starts at 0.</summary>
public class BuffCounter : Dictionary<BuffType, int>
{
    private const int k_BuffTypeNum = 48;

    public BuffCounter()
        : base(k_BuffTypeNum)
    {
        for (var i = 0; i < k_BuffTypeNum; i++)
            Add((BuffType)i, 0);
    }
}
