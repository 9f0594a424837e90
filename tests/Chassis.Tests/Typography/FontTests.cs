/*
 * Checks which characters the display and body fonts cover, when a fallback font file is opened,
 * and that letter pairs are kerned. Each test runs inside the world that WorldTest sets up.
 */
namespace Chassis.Tests;

public sealed class FontTests : WorldTest
{
    [Theory]
    [InlineData("ĄĆĘŁŃÓŚŹŻąćęłńóśźż ÅÄÖåäö ÀÂÇÈÉÊËÎÏÔŒÙÛŸœß ÃÕÑ¿¡ºª")]
    [InlineData("ҐЄІЇґєії ЁЪЫЭёъыэ №")]
    [InlineData("«»„“”‘’–—…•×°€£¥©")]
    [InlineData("ひらがな・カタカナー、車庫「報酬」戦闘！")]
    [InlineData("한국어 차고 뷁 똠")]
    [InlineData("简体中文，车库奖励《赛》。")]
    public void Both_fonts_cover_the_supported_languages(string sample)
    {
        Assert.DoesNotContain(sample, character => !Font.Display.Covers(character.ToString()));
        Assert.DoesNotContain(sample, character => !Font.Body.Covers(character.ToString()));
    }

    [Fact]
    public void A_fallback_is_read_only_when_a_character_needs_it()
    {
        // The fallback names a file that does not exist, so the moment it is read shows as an
        // exception: Latin letters pass, and only 车 triggers it.
        var font = new Font(new("RussoOne.ttf"), new("absent.ttf"));

        Assert.True(font.Covers("Rustmaw"));
        Assert.Contains("fonts/absent.ttf", Assert.Throws<ContentException>(() => font.Covers("车")).Message);
    }

    [Theory]
    [InlineData('A', 'V')]
    [InlineData('T', 'o')]
    public void Pairs_are_kerned(char left, char right) => Assert.All([Font.Display, Font.Body], font =>
    {
        var pair = new ShapedText();
        pair.Shape($"{left}{right}", font);
        // A negative gap means that the right letter starts before the left one ends.
        Assert.InRange(pair[1].Left - pair[0].Right, -0.2f, -0.01f);
    });
}
