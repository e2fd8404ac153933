/*
 * Walks the IL of one method and yields the methods its instructions name, filtered to those in
 * the given assemblies or with a value type among their generic arguments. In decodes an opcode,
 * resolves its token, then uses Length to step over the operand. The only thing carried from one
 * instruction to a later one is the type of a constrained prefix. Bodies and tokens that cannot be
 * read or resolved become null and are passed over. Called methods are not walked in turn, and one
 * called twice is yielded twice.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Parapet.Desktop.Launch;

/// <summary>
/// Reads a method's body for the generic methods it calls over value types or of its own, such as <c>List&lt;CastHit&gt;.Add</c>.
/// Over a value type each of those is compiled apart, and nothing else names them before the first call.
/// </summary>
internal static class GenericCalls
{
    /// <summary>
    /// Built by reflection from the runtime's own opcode list, so that the walk knows what kind of
    /// operand follows each opcode.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static IEnumerable<MethodBase> In(MethodBase method, IReadOnlySet<Assembly> own)
    {
        byte[]? body = ReadBody(method);
        if (body is null)
            yield break;
        // Inside generic code a token may refer to a type parameter by position, and these
        // arguments give it its actual type.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Type? constrained = null;
        int at = 0;
        while (at < body.Length)
        {
            // A first byte of 0xFE marks a two-byte opcode: 0xFE 0x16 becomes 0xFE16, the form the
            // table's keys have, and the position moves on by 2.
            short value = body[at] == 0xFE ? (short)(0xFE00 | body[at + 1]) : body[at];
            at += body[at] == 0xFE ? 2 : 1;
            var operand = Operands.GetValueOrDefault(value, OperandType.InlineNone);
            // Only peeks at the four-byte token; the position moves past it at the end of the
            // loop.
            int token = operand is OperandType.InlineMethod or OperandType.InlineType
                ? BitConverter.ToInt32(body, at)
                : 0;
            // This prefix comes before the call it applies to, so its type is kept until the next
            // instruction that names a method.
            if (value == OpCodes.Constrained.Value)
                constrained = ResolveType(method.Module, token, typeArguments, methodArguments);
            else if (operand == OperandType.InlineMethod)
            {
                var called = Resolve(method.Module, token, typeArguments, methodArguments);
                // A call through an interface on a value, such as disposing of a list's enumerator, is that value's.
                if (
                    constrained is { IsValueType: true }
                    && called is MethodInfo { DeclaringType.IsInterface: true } asked
                )
                    called = Implementation(constrained, asked);
                // Cleared so that the prefix cannot affect a later call.
                constrained = null;
                // List<int>.Add passes for its value type; List<string>.Add would pass only if its
                // assembly were among the given ones.
                if (called is not null && IsOwnOrOverValues(called, own))
                    yield return called;
            }
            // Must be exact: a wrong length would make the next pass read operand bytes as an
            // opcode.
            at += Length(operand, body, at);
        }
    }

    private static MethodBase? Implementation(Type value, MethodInfo asked)
    {
        if (
            asked.DeclaringType is not { } contract
            || !contract.IsAssignableFrom(value)
            || value.IsGenericTypeDefinition
        )
            return null;
        // The map's two arrays run in parallel, so the index of the interface's method finds the
        // value type's own.
        var map = value.GetInterfaceMap(contract);
        int index = Array.IndexOf(map.InterfaceMethods, asked);
        return index < 0 ? null : map.TargetMethods[index];
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    /// <summary>
    /// Code over classes alone is shared by all of them, and the runtime's has mostly been compiled by start-up.
    /// </summary>
    private static bool IsOwnOrOverValues(MethodBase method, IReadOnlySet<Assembly> own) =>
        !method.ContainsGenericParameters
        && method.DeclaringType?.ContainsGenericParameters != true
        && !method.IsAbstract
        && (
            method.DeclaringType is { } owner && own.Contains(owner.Assembly)
            || (method.DeclaringType?.GenericTypeArguments ?? [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Any(argument => argument.IsValueType)
        );

    /// <summary>
    /// A method without IL, such as an abstract one, gives null as well.
    /// </summary>
    private static byte[]? ReadBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or MissingMemberException)
        {
            return null;
        }
    }

    /// <summary>
    /// The position must be at the operand's first byte, since a switch stores its number of
    /// targets there: three targets take 4 + 4 * 3 = 16 bytes. The remaining kinds, such as tokens
    /// and long branches, take four.
    /// </summary>
    private static int Length(OperandType operand, byte[] body, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
            _ => 4,
        };
}
