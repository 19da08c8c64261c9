/*
 * Lists the string constants that can reach LocalizationController.GetString, each with its place
 * in the sources. Find compiles the sources in memory and has NoteFlow record which string values
 * are put into which symbol. Only when that map is complete does Follow walk it backwards from the
 * first parameter of GetString, since a value noted later would be missed. The map, the set of
 * followed symbols and the list of uses belong to one search, so each call of Find makes a new
 * instance.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Authoring;

/// <summary>
/// Finds the text keys in C# sources by following values backwards from the lookup, through parameters, fields and variables,
/// to the constants they come from. A new helper that takes a key is thus understood without being listed anywhere.
/// </summary>
internal sealed class SourceKeys
{
    /// <summary>
    /// Parsed as one more source, because a name that does not bind has no symbol, and the trail of
    /// a key would end there without any error.
    /// </summary>
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Numerics;
        global using System.Threading;
        global using Tombfoolery.Engine;
        """;

    // For each parameter, field, property and variable of type string, the values that are put into it.
    private readonly Dictionary<ISymbol, List<IOperation>> _values = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// Ends the walk where values go in a circle, as when a method passes its own parameter on to
    /// itself, and keeps a symbol reached by two ways from being reported twice.
    /// </summary>
    private readonly HashSet<ISymbol> _followed = new(SymbolEqualityComparer.Default);
    private readonly List<KeyUse> _uses = [];

    private SourceKeys() { }

    /// <param name="sources">Must include the lookup's own source.</param>
    public static List<KeyUse> Find(IEnumerable<(string Path, string Text)> sources)
    {
        CSharpCompilation compilation = CSharpCompilation.Create(
            "Sources",
            sources.Append((Path: "", Text: GlobalUsings)).Select(source => CSharpSyntaxTree.ParseText(source.Text, path: source.Path)),
            Libraries());
        var keys = new SourceKeys();
        // Only the analysis of the trees runs in parallel. The loop body runs on one thread, so
        // NoteFlow can fill a plain dictionary.
        foreach (IOperation[] operations in compilation.SyntaxTrees.AsParallel().Select(tree => OperationsOf(compilation, tree)))
        {
            Array.ForEach(operations, keys.NoteFlow);
        }

        // A few components take a label's text as their key, which does not make a key of every text put on a label.
        keys._followed.UnionWith(Members(compilation, typeof(Label), nameof(Label.Text)));
        // Each overload is followed, and its first parameter is taken to be the key.
        foreach (ISymbol lookup in Members(compilation, typeof(LocalizationController), nameof(LocalizationController.GetString)))
        {
            keys.Follow(((IMethodSymbol)lookup).Parameters[0]);
        }

        return keys._uses;
    }

    /// <summary>
    /// References the assemblies that the running tool was started with, apart from the program's
    /// own, whose types should come from the sources and not a second time from compiled copies.
    /// </summary>
    private static IEnumerable<MetadataReference> Libraries() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith(nameof(Tombfoolery), StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path));

    private static IEnumerable<ISymbol> Members(Compilation compilation, Type type, string name) =>
        compilation.GetTypeByMetadataName(type.FullName!)?.GetMembers(name) ?? [];

    /// <summary>
    /// Collects the operations of all code bodies and initializers. A node inside another body,
    /// such as a local variable's initializer, has a parent operation and is dropped here, since
    /// the outer root already includes it; otherwise its values would be noted twice.
    /// </summary>
    private static IOperation[] OperationsOf(Compilation compilation, SyntaxTree tree)
    {
        SemanticModel model = compilation.GetSemanticModel(tree);
        return
        [
            .. tree.GetRoot().DescendantNodes()
                .Where(node => node is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or ArrowExpressionClauseSyntax
                    or EqualsValueClauseSyntax or PrimaryConstructorBaseTypeSyntax)
                .Select(node => model.GetOperation(node))
                .Where(operation => operation is { Parent: null })
                .SelectMany(operation => operation.DescendantsAndSelf()),
        ];
    }

    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation reference => reference.Parameter,
        IMemberReferenceOperation reference => reference.Member,
        ILocalReferenceOperation reference => reference.Local,
        _ => null,
    };

    /// <summary>
    /// Show("Play") notes "Play" under the parameter of Show. An argument knows its parameter, so
    /// named arguments in another order also land in the right place.
    /// </summary>
    private void NoteFlow(IOperation operation)
    {
        (ISymbol? target, IOperation? value) = operation switch
        {
            IArgumentOperation argument => (argument.Parameter, argument.Value),
            IAssignmentOperation assignment => (SymbolOf(assignment.Target), assignment.Value),
            IVariableDeclaratorOperation variable => (variable.Symbol, variable.Initializer?.Value),
            IFieldInitializerOperation field => (field.InitializedFields[0], field.Value),
            IPropertyInitializerOperation property => (property.InitializedProperties[0], property.Value),
            _ => (null, null),
        };
        if (target != null && value?.Type?.SpecialType == SpecialType.System_String)
        {
            // The original definition makes all constructions of a generic type or method share
            // one entry.
            _values.TryAdd(target.OriginalDefinition, []);
            _values[target.OriginalDefinition].Add(value);
        }
    }

    private void Follow(ISymbol symbol)
    {
        if (_followed.Add(symbol.OriginalDefinition))
        {
            _values.GetValueOrDefault(symbol.OriginalDefinition)?.ForEach(Follow);
        }
    }

    private void Follow(IOperation value)
    {
        // The compiler folds constants, so a const field or a sum of literals counts as a key
        // here, and the place reported is where it is used, not where the const is declared.
        if (value.ConstantValue.Value is string { Length: > 0 } key)
        {
            FileLinePositionSpan place = value.Syntax.GetLocation().GetLineSpan();
            _uses.Add(new KeyUse(key, $"{place.Path}:{place.StartLinePosition.Line + 1}"));
        }
        else if (SymbolOf(value) is { } symbol)
        {
            Follow(symbol);
            FollowCallersOfLambda(value, symbol);
        }

        // An expression that chooses is followed into each result: won ? "Win" : "Lose" gives two
        // uses. Other kinds, such as a method call, end the trail.
        IOperation?[] alternatives = value switch
        {
            IConditionalOperation choice => [choice.WhenTrue, choice.WhenFalse],
            ICoalesceOperation choice => [choice.Value, choice.WhenNull],
            ISwitchExpressionOperation choice => [.. choice.Arms.Select(arm => arm.Value)],
            IConversionOperation conversion => [conversion.Operand],
            _ => [],
        };
        foreach (IOperation alternative in alternatives.OfType<IOperation>())
        {
            Follow(alternative);
        }
    }

    /// <summary>A lambda's parameter is filled by whoever invokes its delegate type, unless that is as general as Action.</summary>
    private void FollowCallersOfLambda(IOperation use, ISymbol symbol)
    {
        // The parameter may belong to a lambda further out than the nearest one, so the climb goes
        // on to the root and compares owners.
        for (IOperation? outer = use; outer != null; outer = outer.Parent)
        {
            if (outer is IAnonymousFunctionOperation { Parent.Type: INamedTypeSymbol { IsGenericType: false } type } lambda
                && symbol is IParameterSymbol parameter
                && SymbolEqualityComparer.Default.Equals(parameter.ContainingSymbol, lambda.Symbol))
            {
                // Calls of the delegate were noted under the parameters of its Invoke method,
                // which match the lambda's by position.
                Follow(type.DelegateInvokeMethod!.Parameters[parameter.Ordinal]);
            }
        }
    }
}
