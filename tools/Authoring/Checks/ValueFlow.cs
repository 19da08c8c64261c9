/*
 * Records which expressions a program stores under each symbol, then follows a value backwards
 * through those records to the expressions it starts from. The constructor makes two passes over
 * the operations: the first notes direct stores, and the second uses these to find the lambdas
 * that a delegate call may reach and notes the call's arguments under their parameters. OriginsOf
 * then walks the finished records through CopiedFrom. Neither the order of stores nor the branch
 * they stand in counts, so a symbol may hold any value ever noted for it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Tombfoolery.Authoring;

/// <summary>Which values a program may put into each of its parameters, fields, properties and variables.</summary>
internal sealed class ValueFlow
{
    /// <summary>
    /// Keyed by original definition, so that a member of List&lt;int&gt; and the same member of
    /// List&lt;string&gt; share one entry.
    /// </summary>
    private readonly Dictionary<ISymbol, List<IOperation>> _values = new(SymbolEqualityComparer.Default);

    public ValueFlow(List<IOperation> operations)
    {
        operations.ForEach(NoteStore);

        // Only now is it known which lambdas a delegate may hold.
        foreach (IInvocationOperation call in operations.OfType<IInvocationOperation>())
        {
            if (call is { TargetMethod.MethodKind: MethodKind.DelegateInvoke, Instance: { } callee })
            {
                NoteLambdaArguments(call, callee);
            }
        }
    }

    public IEnumerable<IOperation> PutInto(ISymbol symbol) => _values.GetValueOrDefault(symbol.OriginalDefinition) ?? [];

    /// <summary>
    /// Once its entry is gone, a reference to the symbol has no sources, so OriginsOf neither lists
    /// nor follows it.
    /// </summary>
    public void Forget(IEnumerable<ISymbol> symbols)
    {
        foreach (ISymbol symbol in symbols)
        {
            _values.Remove(symbol);
        }
    }

    /// <summary>The expressions that <paramref name="value"/> may come from: those that are more than a copy of another.</summary>
    public List<IOperation> OriginsOf(IOperation value)
    {
        List<IOperation> origins = [];
        // Each source is pushed once, so a cycle such as a = b; b = a ends. With x = c ? "a" : y
        // and y = "b", the origins of x are "b" and "a": the stack takes the later branch first.
        HashSet<IOperation> seen = [];
        for (Stack<IOperation> pending = new([value]); pending.TryPop(out IOperation? next);)
        {
            if (CopiedFrom(next) is not { } earlier)
            {
                origins.Add(next);
                continue;
            }

            foreach (IOperation source in earlier.Where(seen.Add))
            {
                pending.Push(source);
            }
        }

        return origins;
    }

    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation reference => reference.Parameter,
        IMemberReferenceOperation reference => reference.Member,
        ILocalReferenceOperation reference => reference.Local,
        _ => null,
    };

    /// <summary>
    /// Null makes the value an origin itself, while an empty sequence makes it vanish from the
    /// answer, as for a parameter that nothing was noted for. Constants come first, or a reference
    /// to a const field would be followed instead of kept. Skip(1) leaves out the condition, which
    /// decides between the values but is not one of them.
    /// </summary>
    private IEnumerable<IOperation>? CopiedFrom(IOperation value) => value switch
    {
        { ConstantValue.HasValue: true } => null,
        IConditionalOperation choice => choice.ChildOperations.Skip(1),
        ICoalesceOperation choice => [choice.Value, choice.WhenNull],
        ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
        IConversionOperation conversion => [conversion.Operand],
        IDelegateCreationOperation creation => [creation.Target],
        _ => SymbolOf(value) is { } symbol ? PutInto(symbol) : null,
    };

    private void NoteStore(IOperation operation)
    {
        switch (operation)
        {
            case IArgumentOperation { Parameter: { } parameter } argument:
                Note(parameter, argument.Value);
                // A positional record copies its parameter to a property of the same name without
                // an assignment to see. For record P(int X), new P(3) therefore notes 3 under
                // both.
                if (parameter.ContainingSymbol is IMethodSymbol { MethodKind: MethodKind.Constructor, ContainingType.IsRecord: true })
                {
                    Note(parameter.ContainingType.GetMembers(parameter.Name).FirstOrDefault(), argument.Value);
                }

                break;
            // The right side of x += 1 is an operand and not what x then holds, so compound
            // assignments are passed over.
            case IAssignmentOperation assignment and not ICompoundAssignmentOperation:
                Note(SymbolOf(assignment.Target), assignment.Value);
                break;
            case IVariableDeclaratorOperation variable:
                Note(variable.Symbol, variable.Initializer?.Value);
                break;
            case IFieldInitializerOperation field:
                Note(field.InitializedFields[0], field.Value);
                break;
            case IPropertyInitializerOperation property:
                Note(property.InitializedProperties[0], property.Value);
                break;
            case IReturnOperation { ReturnedValue: { } result }:
                // A getter's associated symbol is its property, so what it returns counts as put
                // into that property. Ordinary methods and lambdas have none, and Note drops the
                // null.
                Note((result.SemanticModel!.GetEnclosingSymbol(result.Syntax.SpanStart) as IMethodSymbol)?.AssociatedSymbol, result);
                break;
        }
    }

    private void NoteLambdaArguments(IInvocationOperation call, IOperation callee)
    {
        foreach (IAnonymousFunctionOperation lambda in OriginsOf(callee).OfType<IAnonymousFunctionOperation>())
        {
            foreach (IArgumentOperation argument in call.Arguments)
            {
                // The argument names the delegate's own parameter, so the lambda's is found by
                // position: after f = x => x, the call f(3) notes 3 under x.
                Note(lambda.Symbol.Parameters.ElementAtOrDefault(argument.Parameter!.Ordinal), argument.Value);
            }
        }
    }

    private void Note(ISymbol? target, IOperation? value)
    {
        if (target != null && value != null)
        {
            _values.TryAdd(target.OriginalDefinition, []);
            _values[target.OriginalDefinition].Add(value);
        }
    }
}
