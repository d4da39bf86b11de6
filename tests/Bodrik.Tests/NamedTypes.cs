/*
 * Finds the types a given type refers to, by reflection over its declarations and by decoding the
 * IL of its methods. By creates one set and hands it to Collect, which walks base, interfaces,
 * members and nested types; Body reads the instructions and passes each resolved token to Member.
 * All of them report through Add, which also takes composite types apart. The shared set is both
 * the result and the guard against endless recursion.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Bodrik.Tests;

/// <summary>The types that a type names: in its signatures, and in the bodies of its methods and of the types nested in it.</summary>
internal static class NamedTypes
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out: a base type is named but its own members are not
    /// searched.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IReadOnlySet<Type> By(Type type)
    {
        var named = new HashSet<Type>();
        Collect(type, named);
        return named;
    }

    private static void Collect(Type type, HashSet<Type> named)
    {
        Add(named, type.BaseType);
        foreach (var used in type.GetInterfaces())
            Add(named, used);
        foreach (var field in type.GetFields(Declared))
            Add(named, field.FieldType);
        foreach (var property in type.GetProperties(Declared))
            Add(named, property.PropertyType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            // Constructors come through the same loop but have no return type.
            if (method is MethodInfo { ReturnType: var returned })
                Add(named, returned);
            foreach (var parameter in method.GetParameters())
                Add(named, parameter.ParameterType);
            Body(method, named);
        }
        // Nested types are walked with their bodies, into the same set.
        foreach (var nested in type.GetNestedTypes(Declared))
            Collect(nested, named);
    }

    private static void Body(MethodBase method, HashSet<Type> named)
    {
        // Abstract methods, for one, have no body to read.
        if (method.GetMethodBody() is not { } body)
            return;
        foreach (var local in body.LocalVariables)
            Add(named, local.LocalType);

        var il = body.GetILAsByteArray()!;
        // Tokens inside generic code can stand for type parameters, which the resolver needs these
        // arguments to make sense of.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        // There is no fixed stride: each pass must advance by exactly one instruction, or operand
        // bytes would be read as opcodes.
        for (var at = 0; at < il.Length; )
        {
            // 0xFE opens a two-byte code: the bytes FE 01 look up 0xFE01, which is ceq.
            var code = il[at] == 0xFE ? Codes[(short)(0xFE00 | il[at + 1])] : Codes[il[at]];
            at += code.Size;
            // These operands are four-byte metadata tokens for a type, field or method, read
            // before the position moves past them.
            if (
                code.OperandType
                is OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineTok
                    or OperandType.InlineType
            )
                Member(
                    method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments),
                    named
                );
            // A switch holds a count and then that many four-byte targets, so three targets take 4
            // + 12 = 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    private static void Member(MemberInfo? member, HashSet<Type> named)
    {
        switch (member)
        {
            case Type type:
                Add(named, type);
                break;
            case FieldInfo field:
                Add(named, field.DeclaringType);
                Add(named, field.FieldType);
                break;
            // A called method adds its owner and its generic arguments, but not its parameter or
            // return types.
            case MethodBase method:
                Add(named, method.DeclaringType);
                if (method is MethodInfo { IsGenericMethod: true })
                    foreach (var argument in method.GetGenericArguments())
                        Add(named, argument);
                break;
        }
    }

    private static void Add(HashSet<Type> named, Type? type)
    {
        // A type already in the set ends the descent here, so types that refer to each other
        // cannot loop.
        if (type is null || type.IsGenericParameter || !named.Add(type))
            return;
        // Arrays, by-ref types and pointers are unwrapped in turn: int[][] adds itself, int[] and
        // int.
        if (type.HasElementType)
            Add(named, type.GetElementType());
        // List<string> adds itself and string.
        if (type.IsGenericType)
            foreach (var argument in type.GetGenericArguments())
                Add(named, argument);
    }
}
