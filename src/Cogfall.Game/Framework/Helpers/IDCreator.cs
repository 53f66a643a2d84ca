namespace CommonStuff;

/// <summary>Checks that every entry of a list has an id.</summary>
internal abstract class IDCreator : Component
{
    internal string? IdentifiersClassName = "AudioID";

    public void SetClass() => SetIdentifiers();

    /// <summary>True while the name is still to be set.</summary>
    public bool IsClassNameSet() => string.IsNullOrEmpty(IdentifiersClassName);

    protected abstract void SetIdentifiers();

    protected void SetIdentifiers<T>(List<T> dataList)
    {
        for (var i = 0; i < dataList.Count && !IsClassNameSet(); i++)
        {
            var property = dataList[i]?.GetType().GetProperty("id");
            if (property?.GetValue(dataList[i]) is string { Length: > 0 }) continue;
            Log.Error((property is null ? "Does not have property 'id' @ index " : "Empty property 'id' @ index ") + i);
            return;
        }
    }
}

internal sealed class PropertyID(string identifier)
{
    public string id => identifier;
}
