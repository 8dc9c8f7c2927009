/*
 * Supplies the packer tests with one small shape per case: defaults that disagree with a
 * constructor, inherited and private fields, interface-typed fields, self-references and boxes
 * around a single value. The interface fields differ in their WireClasses lists, from two concrete
 * classes to none. There is no logic beyond plain accessors, so a value seen in an instance comes
 * from an initialiser, a constructor or an assignment. The box classes share IBox.Value, so one
 * test body can read differently typed fields.
 */
namespace Game.Tests.Net.Pack;

// Records used by the packer tests. Fields are assigned only by the tests or by decoding.
#pragma warning disable CS0649, CS0169, CA1823

public sealed class IdName
{
    public int m_Id;
    public string? m_Name;
}

public sealed class WithDefaults
{
    /// <summary>
    /// Initialisers run before the constructor body, so a new instance holds 9 here; one made
    /// without running the constructor would hold 0 and a null m_Text.
    /// </summary>
    public int m_Count = 7;
    public string? m_Text = "set by initialiser";
    public int m_Other;

    public WithDefaults()
    {
        m_Count = 9;
    }
}

public enum Element
{
    None = 0,
    Fire = 1,
    Water = 2,
}

public interface IReward
{
    int Amount { get; }
}

public sealed class CoinReward : IReward
{
    public int m_Amount;

    public int Amount => m_Amount;
}

public sealed class ItemReward : IReward
{
    public int m_ItemId;
    public int m_Amount;

    public int Amount => m_Amount;
}

/// <summary>Implements the interface but is listed for no field.</summary>
public sealed class NotListedReward : IReward
{
    public int m_Amount;

    public int Amount => m_Amount;
}

public struct Point
{
    public int x;
    public int y;
}

public class BaseUnit
{
    protected int m_BaseLevel;
    /// <summary>
    /// Reflection on Unit returns the inherited protected field but not this private one, which is
    /// found only by asking BaseUnit itself.
    /// </summary>
    private int m_Hidden;

    public int BaseLevel { get => m_BaseLevel; set => m_BaseLevel = value; }

    public int Hidden { get => m_Hidden; set => m_Hidden = value; }
}

public sealed class Unit : BaseUnit
{
    public int m_Id;
    public long m_Exp;
    public float m_Rate;
    public double m_Precise;
    public bool m_Locked;
    public string? m_Name;
    public Element m_Element;
    public byte m_U8;
    public sbyte m_I8;
    public short m_I16;
    public ushort m_U16;
    public uint m_U32;
    public ulong m_U64;
    /// <summary>
    /// Only the int constructor sets this; the parameterless one leaves it at 0.
    /// </summary>
    public readonly int m_Fixed;

    public Unit()
    {
    }

    public Unit(int fixedValue)
    {
        m_Fixed = fixedValue;
    }
}

public sealed class Player
{
    public string? m_Name;
    public Unit[]? m_Units;
    public List<int>? m_Ids;
    public int[]? m_Empty;
    public Point m_Pos;
    public Player? m_Friend;

    [WireClasses(typeof(CoinReward), typeof(ItemReward))]
    public IReward? m_Reward;

    [WireClasses(typeof(CoinReward), typeof(ItemReward))]
    public List<IReward>? m_Rewards;

    /// <summary>
    /// The field: target puts the attribute on the backing field, so looking for it on the property
    /// finds nothing.
    /// </summary>
    [field: WireClasses(typeof(CoinReward))]
    public IReward? Bonus { get; set; }

    public int Level { get; set; }
}

public sealed class RewardHolder
{
    [WireClasses(typeof(CoinReward))]
    public IReward? m_Reward;
}

public sealed class UnlistedInterface
{
    /// <summary>
    /// Without WireClasses, nothing here says which concrete class a value should become.
    /// </summary>
    public IReward? m_Reward;
}

public class SizedBase
{
    protected int Size;
}

/// <summary>Its property's backing field is keyed "Size", like the inherited field.</summary>
public sealed class SizeClash : SizedBase
{
    /// <summary>
    /// Hides the inherited field without replacing it: an instance has two separate integers, and
    /// setting this one leaves SizedBase.Size at 0.
    /// </summary>
    public new int Size { get; set; }
}

public sealed class Node
{
    public Node? m_Next;
}

public interface IBox
{
    /// <summary>
    /// Boxing keeps the exact type: 5 from IntBox does not equal 5 from LongBox when compared as
    /// objects.
    /// </summary>
    object? Value { get; }
}

public sealed class IntBox : IBox
{
    public int v;

    public object? Value => v;
}

public sealed class LongBox : IBox
{
    public long v;

    public object? Value => v;
}

public sealed class FloatBox : IBox
{
    public float v;

    public object? Value => v;
}

public sealed class DoubleBox : IBox
{
    public double v;

    public object? Value => v;
}

public sealed class BoolBox : IBox
{
    public bool v;

    public object? Value => v;
}

public sealed class ByteBox : IBox
{
    public byte v;

    public object? Value => v;
}

public sealed class ShortBox : IBox
{
    public short v;

    public object? Value => v;
}

public sealed class TextBox : IBox
{
    public string? v;

    public object? Value => v;
}

public sealed class EnumBox : IBox
{
    public Element v;

    public object? Value => v;
}

public sealed class IntArrayBox : IBox
{
    public int[]? v;

    public object? Value => v;
}
