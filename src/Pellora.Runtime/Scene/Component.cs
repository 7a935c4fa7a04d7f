using System.Collections;

namespace Pellora.Runtime.Scene;

/// <summary>
/// A behaviour on a node. Its public fields and settable properties are what a copy of the node carries over.
/// </summary>
public abstract class Component : SceneObject
{
    private bool _created;
    private bool _startQueued;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                NoteSceneChange();
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node, and alive.</summary>
    public bool IsRunning { get; private set; }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>
    /// Runs a routine to its first wait. It ends with this component, or when the node is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;
        Dismiss();
        IsDestroyed = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs once, as soon as the node is active on the stage. Parents come before their children.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, later than <see cref="OnCreate"/> but before the first update and the first draw.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs for components that were created; they and their node are still alive inside it.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Sets a setting that decides where the node is drawn or whether it stops the pointer.</summary>
    private protected void ChangeScene<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            NoteSceneChange();
        setting = value;
    }

    private protected void NoteSceneChange()
    {
        if (Node is { ActiveInHierarchy: true })
            SceneChanges.NoteStructure();
    }

    /// <summary>Tells that the node's children are about to be placed anew.</summary>
    private protected void NoteMoves()
    {
        SceneChanges.NotePlacement();
        if (Node is { ActiveInHierarchy: true })
            SceneChanges.NoteMove();
    }

    /// <summary>Brings the callbacks in line with the node's state. Each one may change that state again.</summary>
    internal void Refresh()
    {
        if (Node is null || IsBeingDestroyed)
            return;
        if (Node.ActiveInHierarchy && !_created)
        {
            _created = true;
            Guard.Run(static self => self.OnCreate(), this);
        }

        SetRunning(Node.ActiveInHierarchy && Enabled && !IsBeingDestroyed);
    }

    /// <summary>False when the component was hidden first; it then asks again at its next activation.</summary>
    internal bool TryStart()
    {
        _startQueued = IsRunning;
        if (!IsRunning)
            return false;
        Guard.Run(static self => self.OnStart(), this);
        return true;
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void Dismiss()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        SetRunning(false);
        if (_created)
            Guard.Run(static self => self.OnDestroy(), this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !_startQueued)
        {
            _startQueued = true;
            Stage.QueueStart(this);
        }

        Guard.Run<Component>(running ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }
}
