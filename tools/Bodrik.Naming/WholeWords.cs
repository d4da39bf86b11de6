using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Bodrik.Naming;

/// <summary>
/// Every name the code gives is made of words that each begin with a capital, joined without underscores, and no word
/// is shouted in capitals: <c>FireStation</c>, not <c>FIRE_STATION</c>, and an enumeration's members too. The naming
/// rules of <c>.editorconfig</c> choose which names begin with a capital; this keeps the words inside them whole.
/// A name that is stored as it is written, such as a member of an enumeration saved by name, keeps its letters under a
/// suppression that says so.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class WholeWords : DiagnosticAnalyzer
{
    public const string Id = "BOD0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A name is made of whole words",
        "'{0}' {1}",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(
            OnSymbol,
            SymbolKind.NamedType,
            SymbolKind.Method,
            SymbolKind.Property,
            SymbolKind.Field,
            SymbolKind.Event
        );
        context.RegisterSyntaxNodeAction(
            OnLocal,
            SyntaxKind.VariableDeclarator,
            SyntaxKind.SingleVariableDesignation,
            SyntaxKind.ForEachStatement,
            SyntaxKind.CatchDeclaration,
            SyntaxKind.LocalFunctionStatement,
            SyntaxKind.Parameter
        );
    }

    private static void OnSymbol(SymbolAnalysisContext context)
    {
        var symbol = context.Symbol;
        if (symbol.IsImplicitlyDeclared || symbol.IsOverride)
            return;
        if (symbol is IMethodSymbol method)
        {
            // An imported function is named as its library exports it.
            if (
                method.MethodKind != MethodKind.Ordinary
                || method.ExplicitInterfaceImplementations.Length > 0
                || method.IsExtern
                || MayBeASentence(method, context)
            )
                return;
            foreach (var type in method.TypeParameters)
                Check(type, context.ReportDiagnostic);
        }
        if (symbol is IPropertySymbol { ExplicitInterfaceImplementations.Length: > 0 })
            return;
        if (symbol is IEventSymbol { ExplicitInterfaceImplementations.Length: > 0 })
            return;
        if (symbol is INamedTypeSymbol named)
            foreach (var type in named.TypeParameters)
                Check(type, context.ReportDiagnostic);
        Check(symbol, context.ReportDiagnostic);
    }

    /// <summary>
    /// Where <c>.editorconfig</c> sets <c>bodrik_naming.sentences = true</c>, as it does for the tests, a method may be
    /// named by the sentence it proves, its words joined by underscores.
    /// </summary>
    private static bool MayBeASentence(IMethodSymbol method, SymbolAnalysisContext context) =>
        method.DeclaringSyntaxReferences.Length > 0
        && context
            .Options.AnalyzerConfigOptionsProvider.GetOptions(method.DeclaringSyntaxReferences[0].SyntaxTree)
            .TryGetValue("bodrik_naming.sentences", out var value)
        && value == "true";

    /// <summary>Locals, parameters and local functions, which have no symbol action of their own.</summary>
    private static void OnLocal(SyntaxNodeAnalysisContext context)
    {
        if (context.Node is VariableDeclaratorSyntax && context.Node.Parent?.Parent is FieldDeclarationSyntax)
            return;
        if (context.Node is VariableDeclaratorSyntax && context.Node.Parent?.Parent is EventFieldDeclarationSyntax)
            return;
        var symbol = context.Node switch
        {
            ForEachStatementSyntax loop => context.SemanticModel.GetDeclaredSymbol(loop, context.CancellationToken),
            _ => context.SemanticModel.GetDeclaredSymbol(context.Node, context.CancellationToken),
        };
        if (symbol is null || symbol.IsImplicitlyDeclared)
            return;
        if (symbol is IParameterSymbol { ContainingSymbol: IMethodSymbol owner } && !OwnsItsNames(owner))
            return;
        Check(symbol, context.ReportDiagnostic);
    }

    /// <summary>An override or an implementation names its parameters after what it stands in for.</summary>
    private static bool OwnsItsNames(IMethodSymbol method) =>
        !method.IsOverride
        && !method.IsExtern
        && method.ExplicitInterfaceImplementations.Length == 0
        && method.AssociatedSymbol is not { IsOverride: true };

    private static void Check(ISymbol symbol, Action<Diagnostic> report)
    {
        var fault = NameFault.Of(symbol.Name, symbol is IFieldSymbol { DeclaredAccessibility: Accessibility.Private });
        if (fault is null)
            return;
        foreach (var location in symbol.Locations)
            if (location.IsInSource)
                report(Diagnostic.Create(Rule, location, symbol.Name, fault));
    }
}
