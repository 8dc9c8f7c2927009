/*
 * Finds the request and response classes by reflection and checks that each survives packing and
 * unpacking unchanged. ApiRecords chooses the types, Fill gives each one nested content, and the
 * test compares the bytes of the first packing with those of the second. A new record that fits
 * the naming rules is covered without being listed here.
 */
using System.Reflection;

namespace Game.Tests.Net.Api;

public class ApiRecordLayoutTests
{
    public static TheoryData<Type> ApiRecords()
    {
        var data = new TheoryData<Type>();
        // Reflection promises no order, so sorting by full name keeps the test cases stable
        // between runs.
        foreach (var type in typeof(ApiHost).Assembly.GetTypes().Where(IsApiRecord).OrderBy(t => t.FullName, StringComparer.Ordinal))
            data.Add(type);
        return data;
    }

    /// <summary>Every record filled one level deep with nested records and one-element arrays packs, decodes and packs to the same bytes.</summary>
    [Theory]
    [MemberData(nameof(ApiRecords))]
    public void RecordFilledWithNestedRecordsComesBackByteForByte(Type record)
    {
        var value = Fill(record, depth: 3);

        var packed = ObjectPacker.Pack(value);
        // The record type is known only at run time, so the generic method has to be closed over
        // it by reflection.
        var back = typeof(ObjectPacker).GetMethod(nameof(ObjectPacker.UnpackEx))!.MakeGenericMethod(record).Invoke(null, [new ReadOnlyMemory<byte>(packed)]);

        // Comparing bytes needs no equality on the records, and as hex text a mismatch is readable
        // in the failure message.
        Assert.Equal(System.Convert.ToHexStringLower(packed), System.Convert.ToHexStringLower(ObjectPacker.Pack(back)));
    }

    // The families whose records are top-level types rather than nested in a connection class.
    private static readonly string[] TopLevelFamilies = ["Home", "ActHeal", "Arena", "Gacha", "Story", "Archive", "UnitChangeRebirth"];

    private static bool IsApiRecord(Type type)
    {
        if (!type.IsClass || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null || type.Namespace != "Game")
            return false;
        var outer = type.DeclaringType;
        // A nested class is judged by its immediate container alone, so
        // BattleConnection.Responce.QuestStart qualifies under the spelling "Responce".
        if (outer != null)
            return outer.Name is "Request" or "Response" or "Responce";
        return (TopLevelFamilies.Any(f => type.Name.StartsWith(f, StringComparison.Ordinal))
                && (type.Name.Contains("Request", StringComparison.Ordinal) || type.Name.Contains("Response", StringComparison.Ordinal)
                    || type.Name.StartsWith("HomeProfileChange", StringComparison.Ordinal)))
            || type == typeof(PaymentPostData) || type == typeof(RequestPartyUnitData);
    }

    /// <summary>
    /// Depth counts the levels still to fill. Starting at 3, nested records are filled down to the
    /// third level below the root, whose own record fields keep their defaults. The limit also ends
    /// the recursion for a type that contains itself. Other fields, such as numbers and strings,
    /// are left as the constructor set them.
    /// </summary>
    private static object Fill(Type type, int depth)
    {
        var value = Activator.CreateInstance(type)!;
        if (depth == 0)
            return value;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var t = field.FieldType;
            if (IsRecordClass(t))
                field.SetValue(value, Fill(t, depth - 1));
            else if (t.IsArray && IsRecordClass(t.GetElementType()!))
            {
                var array = Array.CreateInstance(t.GetElementType()!, 1);
                array.SetValue(Fill(t.GetElementType()!, depth - 1), 0);
                field.SetValue(value, array);
            }
        }
        return value;
    }

    /// <summary>
    /// The parameterless constructor is required because Fill creates instances with Activator.
    /// </summary>
    private static bool IsRecordClass(Type t) =>
        t.IsClass && !t.IsAbstract && t != typeof(string) && !t.IsArray && t.Namespace == "Game" && t.GetConstructor(Type.EmptyTypes) != null;
}
