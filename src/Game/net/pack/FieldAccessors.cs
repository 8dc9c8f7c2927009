using System.Reflection;
using System.Reflection.Emit;

namespace Game;

/// <summary>
/// Typed getters of one field, emitted once per field so that packing runs without reflection calls
/// or boxing. They reach private fields as the layout requires.
/// </summary>
internal static class FieldAccessors
{
    public static Func<object, TField> Getter<TField>(FieldInfo field)
    {
        var method = new DynamicMethod("get_" + field.Name, typeof(TField), [typeof(object)], typeof(FieldAccessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        EmitOwner(il, field.DeclaringType!);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, TField>>();
    }

    private static void EmitOwner(ILGenerator il, Type owner)
    {
        if (owner.IsValueType)
            il.Emit(OpCodes.Unbox, owner);
        else
            il.Emit(OpCodes.Castclass, owner);
    }
}
