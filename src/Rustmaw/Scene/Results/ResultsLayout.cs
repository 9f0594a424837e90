namespace Rustmaw;

public static class ResultsLayout
{
    public const string Name = "scene08_results";

    [Scene(Name)]
    public static Node[] Build() => [new Node("Results").With(new Result08_View())];
}
