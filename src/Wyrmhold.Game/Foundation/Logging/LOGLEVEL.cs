namespace Corvane;

/// <summary>Which lines a <see cref="Logger{T}"/> writes: one level alone, all or none.</summary>
public enum LOGLEVEL { NONE, ASSERT, DEBUG, ERROR, INFO, VERBOSE, WARN, ALL }
