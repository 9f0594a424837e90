namespace Chassis.Tests;

/// <summary>A world with a content folder of its own, into which the test writes its art.</summary>
public abstract class ArtTest : WorldTest
{
    private readonly TemporaryFolder folder;

    protected ArtTest() : this(new TemporaryFolder()) { }

    private ArtTest(TemporaryFolder folder) : base(folder.Path) => this.folder = folder;

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void WriteArt(string name, string attributes, string body)
    {
        Directory.CreateDirectory(folder["art"]);
        File.WriteAllText(folder[$"art/{name}.svg"], $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");
    }

    /// <summary>A square of one colour, with its pivot in the middle.</summary>
    protected Sprite Square(string color, int side = 50, string attributes = "")
    {
        var corner = -side / 2;
        WriteArt(color + side, $"viewBox='{corner} {corner} {side} {side}' {attributes}",
            $"<rect x='{corner}' y='{corner}' width='{side}' height='{side}' fill='{color}'/>");
        return Art.Sprite(color + side);
    }
}
