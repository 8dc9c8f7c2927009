namespace Game;

/// <summary>The 12 slots of one side, 0-based: each slot holds the index of the member standing on it, or −1.</summary>
public sealed class FormationData : EnemyFormationData
{
    public const int SlotCount = 12;

    public int this[int _slot]
    {
        get => _slot switch
        {
            0 => pos1 - 1, 1 => pos2 - 1, 2 => pos3 - 1, 3 => pos4 - 1, 4 => pos5 - 1, 5 => pos6 - 1,
            6 => pos7 - 1, 7 => pos8 - 1, 8 => pos9 - 1, 9 => pos10 - 1, 10 => pos11 - 1, 11 => pos12 - 1,
            _ => -1,
        };
        set
        {
            var stored = value + 1;
            switch (_slot)
            {
                case 0: pos1 = stored; break;
                case 1: pos2 = stored; break;
                case 2: pos3 = stored; break;
                case 3: pos4 = stored; break;
                case 4: pos5 = stored; break;
                case 5: pos6 = stored; break;
                case 6: pos7 = stored; break;
                case 7: pos8 = stored; break;
                case 8: pos9 = stored; break;
                case 9: pos10 = stored; break;
                case 10: pos11 = stored; break;
                case 11: pos12 = stored; break;
            }
        }
    }

    /// <summary>The first slot holding the member; 0 when none does.</summary>
    public int GetPositionIndex(int _index)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (this[slot] == _index)
                return slot;
        }
        return 0;
    }
}
