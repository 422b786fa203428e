/*
 * Decides by reflection which fields of a type a copy takes, and compiles the copying of them into
 * a method. `For` builds a plan on first request and keeps it. A `Copier` calls `Blank` to make
 * the new instance, then `CopyFields` to fill it; the emitted code assigns shared values directly
 * and passes the others to `Copier.CopyValue`.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Wyrmhold.Engine;

/// <summary>How instances of one type are copied, compiled once.</summary>
sealed class CopyPlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, CopyPlan> Plans = [];
    static readonly Dictionary<Type, bool> Shared = [];

    /// <summary>
    /// `MemberwiseClone` is protected, hence the reflection; the delegate takes the instance as its
    /// argument.
    /// </summary>
    static readonly Func<object, object> Clone =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    CopyPlan(Type type)
    {
        // A struct or a positional record has no defaults to fall back on, so all of it is taken.
        var takesAll = type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) is null;
        // Cloning a component would carry its run-time state along, so this case is refused.
        if (takesAll && type.IsAssignableTo(typeof(Component)))
            throw new InvalidOperationException($"{type.Name} needs a constructor without parameters to be copied.");
        Blank = takesAll ? Clone : _ => Activator.CreateInstance(type, nonPublic: true)!;
        CopyFields = Compile(type, FieldsOf(type).Where(field => takesAll || IsCopied(field)));
    }

    /// <summary>Makes the instance that an original's fields are copied into.</summary>
    public Func<object, object> Blank { get; }

    public Action<object, object, Copier> CopyFields { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>True where the copy simply holds the same value.</summary>
    public static bool IsShared(Type type)
    {
        if (Shared.TryGetValue(type, out var shared)) return shared;
        // A struct is shared only if its fields all are: one of three floats is, but
        // `ActionList<T>.Binding` is not, since its `Target` is an `object` that may need
        // remapping. Primitives must be tested before the fields, as they contain a field of their
        // own type.
        return Shared[type] = type.IsPrimitive || type.IsEnum || type == typeof(string)
            || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Type))
            || type.IsAssignableTo(typeof(Operation)) || IsGeneric(type, typeof(Lazy<>))
            || (type.IsValueType && FieldsOf(type).All(field => IsShared(field.FieldType)));
    }

    /// <summary>
    /// The order matters: `Authored` wins over every exclusion below it, so a private or delegate
    /// field can be taken, while `NotCopied` holds back even a public one.
    /// </summary>
    static bool IsCopied(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute))) return true;
        if (field.IsDefined(typeof(NotCopiedAttribute))) return false;
        var type = field.FieldType;
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Operation))) return false;
        if (IsGeneric(type, typeof(HashSet<>)) || IsGeneric(type, typeof(Queue<>)) || IsGeneric(type, typeof(Stack<>))) return false;
        return field.IsPublic || BacksInitOnlyProperty(field);
    }

    // An init-only property can have been set by nothing but the template's builder.
    static bool BacksInitOnlyProperty(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod is { } setter
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Goes up the base types because reflection on a derived type leaves out the private fields of
    /// its bases; `DeclaredOnly` keeps inherited ones from appearing twice.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    // Emitted rather than built from expressions, which cannot write read-only fields.
    static Action<object, object, Copier> Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Copier)], typeof(CopyPlan).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        // `Unbox` gives the address inside the box, so the store below changes the boxed copy
        // itself and not a temporary value.
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in fields)
        {
            // Emits `copy.f = original.f` for a shared type, otherwise `copy.f =
            // (F)copier.CopyValue(original.f)`. The copy is pushed first because `Stfld` expects
            // its target beneath the value.
            var isDeep = !IsShared(field.FieldType);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(cast, type);
            if (isDeep) code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldfld, field);
            if (isDeep)
            {
                if (field.FieldType.IsValueType) code.Emit(OpCodes.Box, field.FieldType);
                code.Emit(OpCodes.Call, typeof(Copier).GetMethod(nameof(Copier.CopyValue))!);
                // Unboxes a value type and acts as a plain cast for a reference type, so one
                // instruction serves both.
                code.Emit(OpCodes.Unbox_Any, field.FieldType);
            }
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
