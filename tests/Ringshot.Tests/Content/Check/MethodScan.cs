using System.Reflection;
using System.Reflection.Emit;

namespace Ringshot.Tests.Content;

/// <summary>A call in compiled code, with the constants that each argument can be: none when it is computed.</summary>
internal sealed record Call(MethodBase Method, object[][] Arguments)
{
    public Type TypeArgument => Method.GetGenericArguments()[0];

    /// <summary>The argument of that enum type, if there is one and it is a constant.</summary>
    public T? Known<T>()
        where T : struct, Enum =>
        Array.FindIndex(Method.GetParameters(), parameter => parameter.ParameterType == typeof(T)) is >= 0 and var index
        && Arguments[index] is [int value] ? (T)(object)value : null;
}

/// <summary>
/// Reads a compiled method once from top to bottom, and follows string and int constants over the stack to the calls that
/// take them. Both arms of a conditional are followed; variables are not.
/// </summary>
internal sealed class MethodScan
{
    private static readonly Dictionary<short, OpCode> s_opCodes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly MethodBase _method;
    private readonly Dictionary<long, List<object[]>> _stackAtJumpTarget = [];
    private List<object[]> _stack = [];

    public MethodScan(MethodBase method)
    {
        _method = method;
        using var code = new BinaryReader(new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? []));
        while (code.BaseStream.Position < code.BaseStream.Length)
        {
            if (_stackAtJumpTarget.Remove(code.BaseStream.Position, out var jumped))
                _stack = Merge(jumped, _stack);
            byte first = code.ReadByte();
            var op = s_opCodes[first == 0xFE ? (short)(0xFE00 | code.ReadByte()) : first];
            int operand = ReadOperand(op, code);
            Step(op, operand);
            if (op.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
            {
                long target = code.BaseStream.Position + operand;
                _stackAtJumpTarget[target] = Merge(_stack, _stackAtJumpTarget.GetValueOrDefault(target, []));
            }

            if (op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                _stack = [];
        }
    }

    public HashSet<string> Literals { get; } = [];

    public List<Call> Calls { get; } = [];

    private static List<object[]> Merge(List<object[]> stack, List<object[]> other) =>
        [.. stack.Select((constants, i) => constants.Union(other.ElementAtOrDefault(i) ?? []).ToArray())];

    private static int ReadOperand(OpCode op, BinaryReader code) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => code.ReadSByte(),
        OperandType.InlineVar => code.ReadInt16(),
        OperandType.InlineI8 or OperandType.InlineR => code.ReadBytes(8).Length,
        OperandType.InlineSwitch => code.ReadBytes(4 * code.ReadInt32()).Length,
        _ => code.ReadInt32(),
    };

    // A behaviour is named after the values that it moves, as in "Popref_popi".
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    private void Step(OpCode op, int operand)
    {
        if (op == OpCodes.Ldstr)
        {
            string literal = _method.Module.ResolveString(operand);
            Literals.Add(literal);
            _stack.Add([literal]);
        }
        else if (op.Value >= OpCodes.Ldc_I4_M1.Value && op.Value <= OpCodes.Ldc_I4.Value)
        {
            _stack.Add([op.OperandType == OperandType.InlineNone ? op.Value - OpCodes.Ldc_I4_0.Value : operand]);
        }
        else if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
        {
            StepCall(operand, makes: op == OpCodes.Newobj);
        }
        else
        {
            Pop(Count(op.StackBehaviourPop));
            _stack.AddRange(Enumerable.Repeat<object[]>([], Count(op.StackBehaviourPush)));
        }
    }

    private void StepCall(int token, bool makes)
    {
        var callee = _method.Module.ResolveMethod(
            token, _method.DeclaringType!.GetGenericArguments(), _method.IsGenericMethod ? _method.GetGenericArguments() : null)!;
        Calls.Add(new Call(callee, Pop(callee.GetParameters().Length)));
        Pop(callee.IsStatic || makes ? 0 : 1);
        if (makes || (callee is MethodInfo method && method.ReturnType != typeof(void)))
            _stack.Add([]);
    }

    // The stack can run short, since a catch block begins with a value that no instruction pushed.
    private object[][] Pop(int count)
    {
        object[][] values = [.. Enumerable.Repeat<object[]>([], count).Concat(_stack).TakeLast(count)];
        _stack = [.. _stack.SkipLast(count)];
        return values;
    }
}
