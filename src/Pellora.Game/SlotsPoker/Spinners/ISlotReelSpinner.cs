namespace Pellora.Game.SlotsPoker.Spinners;

/// <summary>A reel as the slot screen drives it. It moves item views; the host decides what each one shows.</summary>
public interface ISlotReelSpinner
{
    int Index { get; }

    void StartSpin(float startSpeed);

    void StopSpin(float acceleratTime, bool isStopHalf);

    /// <param name="updateDataIndex">Binds an item view: its node, data index and position index.</param>
    void Init(int index, int rowCount, Action<Node, int, int>? updateDataIndex, Node itemPrefab, Node? contaner);

    void CreateItems(int startIndex);

    /// <summary>The item view at a place in the reel's list, from the top.</summary>
    Node? GetItem(int posIndex);
}
