/*
 * Checks how SpokenText.Shown turns phonemes in double brackets into French spelling between
 * guillemets with no-break spaces. Case counts, as [[E]] gives è and [[e]] gives é, several
 * phonemes may share one bracket, and a bracket left unclosed stays as written.
 */
using Ombi.Content.Level;

namespace Ombi.Content.Tests.Level;

public sealed class SpokenTextTests
{
    [Theory]
    [InlineData("Marche sur la pierre du son [[y]].", "Marche sur la pierre du son «\u00A0u\u00A0».")]
    [InlineData("comme [[u]], [[O~]] et [[wa]] !", "comme «\u00A0ou\u00A0», «\u00A0on\u00A0» et «\u00A0oi\u00A0» !")]
    [InlineData("Va au tableau, et écris [[plO~]] sur l'ardoise.", "Va au tableau, et écris «\u00A0plon\u00A0» sur l'ardoise.")]
    [InlineData("le son [[E]], puis [[e]] et [[@]]", "le son «\u00A0è\u00A0», puis «\u00A0é\u00A0» et «\u00A0e\u00A0»")]
    [InlineData("Bonjour ! Je suis Ombi.", "Bonjour ! Je suis Ombi.")]
    [InlineData("un crochet [[a sans fin", "un crochet [[a sans fin")]
    public void A_sound_given_in_phonemes_is_spelled_for_the_bubble(string spoken, string shown) =>
        Assert.Equal(shown, SpokenText.Shown(spoken));
}
