namespace Pellora.Game.Core.Lib.Actors;

/// <summary>Advances running sequences each time that its owner ticks it.</summary>
public sealed class ActionQuenceExecuter : IUpdate
{
    private readonly List<ActionQuence> allQunece = [];

    /// <summary>Receives the failures of actions that have no handler of their own.</summary>
    public Action<Exception>? DefaultOnException { get; set; }

    public void AddQuence(ActionQuence? sequence)
    {
        if (sequence is not null)
            allQunece.Add(sequence);
    }

    public void Update()
    {
        var now = TimeHelper.NowMillisecond();
        for (var i = allQunece.Count - 1; i >= 0; i--)
        {
            if (allQunece[i].Execte(now, DefaultOnException))
                allQunece.RemoveAt(i);
        }
    }
}
