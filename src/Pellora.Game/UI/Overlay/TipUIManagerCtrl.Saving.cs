namespace Pellora.Game.UI.Overlay;

// What the player is told about the saves: a strip while the disk refuses them, and a box about the file opened.
public sealed partial class TipUIManagerCtrl
{
    public const string SaveProblemText = "Your progress cannot be saved right now. The game keeps trying.";

    private const string SavedGameTitle = "Saved game";

    /// <summary>Keeps the strip in step with the save writer, from the first frame on.</summary>
    public static void FollowSaves()
    {
        SaveWriter.Changed.Add(ShowSaveProblem);
        if (SaveWriter.Problem is not null)
            ShowSaveProblem();
    }

    /// <summary>Tells the player, in a box, which saved game was opened when it was not the newest.</summary>
    public void ShowSaveNotice(string notice) => ShowErrorTip(notice, null, SavedGameTitle);

    private static void ShowSaveProblem() => I._saveProblem.Active = SaveWriter.Problem is not null;
}
