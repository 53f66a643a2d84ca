namespace Cogfall.Lobby;

/// <summary>Saved by number: add new ones at the end.</summary>
internal enum LocalizedLanguage
{
    English, Korean, French, German, Russian, Portuguese, Turkish, Chinese_Simplified, Chinese_Traditional, Japanese, BahasaIndonesia, Spanish, Italian,
}
