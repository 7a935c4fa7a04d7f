namespace Pellora.Game.Shell.Startup;

/// <summary>
/// A part of the first map that can do its start's work while the map still waits hidden behind the start's advert,
/// so that the tap which closes the advert need not. Its start does whatever was not done ahead.
/// </summary>
public interface IStartsAhead
{
    void StartAhead();
}
