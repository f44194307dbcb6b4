/// <summary>Which lines the logger lets through.</summary>
public enum Verbosity
{
    None,
    Verbose,
    Normal,
    ErrorsAndWarnings,
    Errors,
}
