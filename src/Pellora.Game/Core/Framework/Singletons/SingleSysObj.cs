namespace Pellora.Game.Core.Framework.Singletons;

/// <summary>Base of the plain managers: one object per type, made on first use from any thread.</summary>
public abstract class SingleSysObj<T> where T : SingleSysObj<T>, new()
{
    private static readonly Lock temp = new();
    private static T? i;

    public static T I
    {
        get
        {
            lock (temp)
            {
                if (i is null)
                {
                    // Stored first, so that Init and whatever it calls may use I.
                    i = new T();
                    i.Init();
                }

                return i;
            }
        }
    }

    public virtual void Init()
    {
    }
}
