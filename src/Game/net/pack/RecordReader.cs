using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Emits, once per record type, the loop that reads a record's map entries into a new object: each key
/// finds its field, and the field's own codec reads the value straight into it, without a delegate or a
/// virtual call per field. Large containers (the master data) spend most of their decoding here.
/// </summary>
internal static class RecordReader
{
    private static readonly MethodInfo s_typeFromHandle = typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!;
    private static readonly MethodInfo s_uninitialized = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.GetUninitializedObject))!;

    /// <summary>Reads <paramref name="count"/> entries; <paramref name="field"/> names the field being read, -1 while a key is.</summary>
    public delegate T ReadFields<T>(ref WireReader reader, int count, ref int field);

    public static ReadFields<T> Emit<T>(RecordCodec<T> codec, RecordField[] fields)
    {
        var type = typeof(T);
        var byRefReader = typeof(WireReader).MakeByRefType();
        var method = new DynamicMethod("read_" + type.Name, type, [typeof(RecordCodec<T>), byRefReader, typeof(int), typeof(int).MakeByRefType()], typeof(RecordReader).Module, skipVisibility: true);
        var findField = typeof(RecordCodec<T>).GetMethod(nameof(RecordCodec<T>.FindField), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var codecs = typeof(RecordCodec<T>).GetProperty(nameof(RecordCodec<T>.Codecs), BindingFlags.Instance | BindingFlags.NonPublic)!.GetMethod!;
        var il = method.GetILGenerator();
        var owner = il.DeclareLocal(type);
        var entry = il.DeclareLocal(typeof(int));
        var index = il.DeclareLocal(typeof(int));
        var condition = il.DefineLabel();
        var loop = il.DefineLabel();
        var next = il.DefineLabel();
        var cases = Array.ConvertAll(fields, _ => il.DefineLabel());

        // The object is made without its constructor, so absent keys leave zeros; a structure starts as zeros.
        if (type.IsValueType)
        {
            il.Emit(OpCodes.Ldloca, owner);
            il.Emit(OpCodes.Initobj, type);
        }
        else
        {
            il.Emit(OpCodes.Ldtoken, type);
            il.Emit(OpCodes.Call, s_typeFromHandle);
            il.Emit(OpCodes.Call, s_uninitialized);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Stloc, owner);
        }
        il.Emit(OpCodes.Ldc_I4_0);
        il.Emit(OpCodes.Stloc, entry);
        il.Emit(OpCodes.Br, condition);

        // field = -1; index = codec.FindField(ref reader, entry); field = index; switch (index) ...
        il.MarkLabel(loop);
        il.Emit(OpCodes.Ldarg_3);
        il.Emit(OpCodes.Ldc_I4_M1);
        il.Emit(OpCodes.Stind_I4);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Ldloc, entry);
        il.Emit(OpCodes.Call, findField);
        il.Emit(OpCodes.Stloc, index);
        il.Emit(OpCodes.Ldarg_3);
        il.Emit(OpCodes.Ldloc, index);
        il.Emit(OpCodes.Stind_I4);
        il.Emit(OpCodes.Ldloc, index);
        il.Emit(OpCodes.Switch, cases);
        il.Emit(OpCodes.Br, next);

        // owner.f = ((TheFieldsCodec)codec.Codecs[k]).Read(ref reader): a sealed codec's method, called directly.
        for (var k = 0; k < fields.Length; k++)
        {
            var codecType = fields[k].Codec.GetType();
            il.MarkLabel(cases[k]);
            il.Emit(type.IsValueType ? OpCodes.Ldloca : OpCodes.Ldloc, owner);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Call, codecs);
            il.Emit(OpCodes.Ldc_I4, k);
            il.Emit(OpCodes.Ldelem_Ref);
            il.Emit(OpCodes.Castclass, codecType);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(codecType.IsSealed ? OpCodes.Call : OpCodes.Callvirt, codecType.GetMethod(nameof(PackCodec<T>.Read), [byRefReader])!);
            il.Emit(OpCodes.Stfld, fields[k].Field);
            il.Emit(OpCodes.Br, next);
        }

        il.MarkLabel(next);
        il.Emit(OpCodes.Ldloc, entry);
        il.Emit(OpCodes.Ldc_I4_1);
        il.Emit(OpCodes.Add);
        il.Emit(OpCodes.Stloc, entry);
        il.MarkLabel(condition);
        il.Emit(OpCodes.Ldloc, entry);
        il.Emit(OpCodes.Ldarg_2);
        il.Emit(OpCodes.Blt, loop);
        il.Emit(OpCodes.Ldloc, owner);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<ReadFields<T>>(codec);
    }
}
