namespace Rustmaw.Dev;

/// <summary>One kind of fault to look for. Every class of this tool that implements it is run, inside the lint's world.</summary>
internal interface ILintRule
{
    void Check(Linter lint);
}
