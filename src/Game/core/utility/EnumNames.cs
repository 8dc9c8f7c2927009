using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>
/// What every enumeration's <c>Extention</c> class answers: a member's name, whether a name is a member's,
/// and the member of a name, from the table of the members' own names. The class derives from this to answer
/// them under its own name (<c>UnitTypeExtention.GetName</c>).
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "The statics are the point: each enumeration's class takes them through its base.")]
public abstract class EnumNames<T> where T : struct, Enum
{
    /// <summary>Not made: the class only carries its statics.</summary>
    protected EnumNames()
    {
    }

    /// <summary>Every member under its own name, made at the first question.</summary>
    protected static EnumNameTable<T> Table { get; } = EnumNameTable<T>.FromMembers();

    /// <summary>The member name of a value; a value not in the table raises a key-not-found error.</summary>
    public static string GetName(T value) => Table.GetName(value);

    public static bool IsDefined(string name) => Table.IsDefined(name);

    /// <summary>The member of that name; callers test <see cref="IsDefined"/> first.</summary>
    public static T GetEnumByName(string name) => Table.GetEnumByName(name);
}
