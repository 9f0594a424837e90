/*
 * Checks how Content.ReadJson turns a JSON file into a typed record, and how it words its
 * failures. Each test writes car.json into a temporary folder, which is the content root of the
 * test's world, and reads it back as the private Car record.
 */
namespace Chassis.Tests;

public sealed class ContentTests : WorldTest
{
    private readonly TemporaryFolder folder;

    public ContentTests() : this(new TemporaryFolder()) { }

    /// <summary>
    /// The folder must exist before the base constructor runs, because its path is passed there;
    /// chaining the constructors lets the same instance be kept for Dispose.
    /// </summary>
    private ContentTests(TemporaryFolder folder) : base(folder.Path) => this.folder = folder;

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_table_holds_vectors_colours_names_and_templates()
    {
        // The last two hex digits of the colour are alpha: 0x80 is 128, hence 128 / 255.
        File.WriteAllText(folder["car.json"], """{ "Seat": [1, -2.5], "Paint": "#FF000080", "Ease": "Out", "Body": "Car_1" }""");
        Assert.Equal(
            new Car { Seat = new Vector2(1, -2.5f), Paint = new Color(1, 0, 0, 128 / 255f), Ease = Ease.Out, Body = new Template("Car_1") },
            Content.ReadJson<Car>("car.json"));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("""{ "Sead": [1, 2] }""", "Sead")]
    [InlineData("""{ "Seat": [1] }""", "Seat")]
    [InlineData("""{ "Paint": "red" }""", "red")]
    [InlineData("""{ "Horn": "effects/honk" }""", "honk")]
    [InlineData("{\n\"Ease\": ", "line 2")]
    public void A_fault_is_one_line_that_names_the_file_and_the_place(string? json, string place)
    {
        // With null no file is written, so the read meets a missing one.
        if (json is not null)
            File.WriteAllText(folder["car.json"], json);
        var message = Assert.Throws<ContentException>(() => Content.ReadJson<Car>("car.json")).Message;
        // The dot does not match a line break, so a message with details on a second line fails
        // here.
        Assert.Matches($"^content/car.json: .*{place}.*$", message);
    }

    private sealed record Car
    {
        public Vector2 Seat { get; init; }
        public Color Paint { get; init; }
        public Ease Ease { get; init; }
        public Template? Body { get; init; }
        public AudioClip? Horn { get; init; }
    }
}
