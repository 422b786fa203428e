namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A table row that knows its own id.</summary>
public class BaseData
{
    public string? id { get; set; }
}
