namespace MavuLibrary.UI;

/// <summary>Turns a number of seconds into the game's time text.</summary>
public interface ITimeConvertor
{
    string GetStringTime(double seconds);
}
