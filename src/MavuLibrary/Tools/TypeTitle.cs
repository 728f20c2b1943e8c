namespace MavuLibrary.Tools;

/// <summary>The kind of a sheet row, judged from the marker in its first cell.</summary>
public enum TypeTitle
{
    NULL = 0,
    Class = 1,
    ClassIn = 2,
    List = 3,
    End = 4,
    NullValue = 5,
}
