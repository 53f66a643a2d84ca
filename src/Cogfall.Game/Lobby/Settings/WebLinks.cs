namespace CommonStuff;

/// <summary>The pages that the settings link to. One that is left empty has no button.</summary>
internal sealed class WebLinks : DataAsset
{
    internal string PlayersGroup = "", Privacy = "";
}
