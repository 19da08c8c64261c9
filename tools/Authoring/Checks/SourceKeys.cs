using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Authoring;

/// <summary>
/// Finds the text keys in C# sources by following values backwards from the lookup to the constants they are made of.
/// A new helper that takes a key is thus understood without being listed anywhere.
/// </summary>
internal static class SourceKeys
{
    // A text that is joined to itself would otherwise be followed for ever.
    private const int MaxJoins = 4;

    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Numerics;
        global using System.Threading;
        global using Tombfoolery.Engine;
        """;

    /// <param name="sources">Must include the lookup's own source.</param>
    public static List<KeyUse> Find(IEnumerable<(string Path, string Text)> sources)
    {
        CSharpCompilation compilation = CSharpCompilation.Create(
            "Sources",
            sources.Append((Path: "", Text: GlobalUsings)).Select(source => CSharpSyntaxTree.ParseText(source.Text, path: source.Path)),
            Libraries());
        var flow = new ValueFlow([.. compilation.SyntaxTrees.AsParallel().AsOrdered().SelectMany(tree => OperationsOf(compilation, tree))]);

        // A few components take a label's text as their key, which does not make a key of every text put on a label.
        flow.Forget(Members(compilation, typeof(Label), nameof(Label.Text)));
        return
        [
            .. Members(compilation, typeof(LocalizationController), nameof(LocalizationController.GetString))
                .SelectMany(lookup => flow.PutInto(((IMethodSymbol)lookup).Parameters[0]))
                .SelectMany(value => TextsOf(value, flow, depth: 0))
                .Where(use => use.Key.Length > 0)
                .Distinct(),
        ];
    }

    private static IEnumerable<KeyUse> TextsOf(IOperation value, ValueFlow flow, int depth)
    {
        return flow.OriginsOf(value).SelectMany(origin => origin switch
        {
            { ConstantValue.Value: string text } => [new KeyUse(text, PlaceOf(origin))],
            IBinaryOperation sum when depth < MaxJoins => Join([sum.LeftOperand, sum.RightOperand]),
            IInterpolatedStringOperation text when depth < MaxJoins => Join([.. text.Parts.Select(part => part.ChildOperations.First())]),
            _ => [],
        });

        // Every combination of the parts; none if one of them is only known when the game runs.
        IEnumerable<KeyUse> Join(IOperation[] parts) => parts.Select(part => TextsOf(part, flow, depth + 1))
            .Aggregate((starts, ends) => from start in starts from end in ends select start with { Key = start.Key + end.Key });
    }

    private static string PlaceOf(IOperation operation) =>
        $"{operation.Syntax.SyntaxTree.FilePath}:{operation.Syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";

    private static IEnumerable<MetadataReference> Libraries() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith(nameof(Tombfoolery), StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path));

    private static IEnumerable<ISymbol> Members(Compilation compilation, Type type, string name) =>
        compilation.GetTypeByMetadataName(type.FullName!)?.GetMembers(name) ?? [];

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
}
