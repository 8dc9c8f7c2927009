using System.Reflection;
using System.Reflection.Emit;

namespace Game;

/// <summary>
/// Typed getters and setters of one field, emitted once per field so that packing runs without
/// reflection calls or boxing. They reach private and read-only fields as the layout requires.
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

    /// <summary>For a structure the owner is its box, which is changed in place.</summary>
    public static Action<object, TField> Setter<TField>(FieldInfo field)
    {
        var method = new DynamicMethod("set_" + field.Name, null, [typeof(object), typeof(TField)], typeof(FieldAccessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        EmitOwner(il, field.DeclaringType!);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, TField>>();
    }

    private static void EmitOwner(ILGenerator il, Type owner)
    {
        if (owner.IsValueType)
            il.Emit(OpCodes.Unbox, owner);
        else
            il.Emit(OpCodes.Castclass, owner);
    }
}
