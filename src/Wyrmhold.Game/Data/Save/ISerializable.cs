namespace Corvane;

/// <summary>A part of the save. Parts do not write themselves: whoever changes one calls <c>UserPrefs.Save</c>.</summary>
public interface ISerializable<T> : ILoader<T>, ISaver<T>;
