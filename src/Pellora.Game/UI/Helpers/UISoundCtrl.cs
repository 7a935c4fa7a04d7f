using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.UI.Helpers;

/// <summary>Gives a screen its sounds: those of its buttons and toggles, and of its opening and closing.</summary>
public sealed class UISoundCtrl : Component
{
    /// <summary>Nodes whose subtrees stay silent.</summary>
    public List<Node> exceptObjs = [];

    public string backgroundSound = SoundType.background;
    public bool isAutoPlayBackGroundSound;
    public bool isAutoStopBackGroundSound;

    public string buttonSound = SoundType.click;
    public string toggleSound = SoundType.click;
    public bool toggleIsOnlyOn = true;

    public bool isAutoInit = true;

    /// <summary>Seconds before the controls are hooked, so that those made on opening are among them.</summary>
    public float delayInit = 0.3f;

    public string openSound = SoundType.menu_open;
    public string closeSound = SoundType.menu_close;
    public bool playOpenSound;
    public bool playCloseSound;

    /// <summary>Hooks the controls of a subtree, except those under a sound controller of their own.</summary>
    public void Init(Node? go)
    {
        if (!go.IsAlive() || exceptObjs.Contains(go) || (go != Node && go.GetComponent<UISoundCtrl>() is not null))
            return;

        go.GetComponent<Button>()?.Clicked.Add(() => PlaySound(buttonSound));
        go.GetComponent<Toggle>()?.ValueChanged.Add(OnToggled);
        foreach (var child in go.Children)
            Init(child);
    }

    /// <summary>Plays an effect. Clip events call this too.</summary>
    public void PlaySound(string name) => PlaySound(name, isLoop: false);

    public void PlaySound(string name, bool isLoop, bool isStop = false) =>
        SoundManager.I.PlaySound(AssetFolders.Sound + name, isLoop, isStop);

    /// <summary>Replaces whatever music plays by this screen's own.</summary>
    public void AutoPlayerBackground()
    {
        if (!isAutoPlayBackGroundSound || string.IsNullOrEmpty(backgroundSound))
            return;

        SoundManager.I.OprationMusics(isPlay: false, stopIsClearn: true);
        PlaySound(backgroundSound, isLoop: true);
    }

    protected override void OnStart()
    {
        if (isAutoInit && delayInit <= 0)
            Init(Node);
        else if (isAutoInit)
            SchudleManger.I.Schudle(() => Init(Node), delayInit, this);

        if (playOpenSound)
            PlaySound(openSound);
        if (playCloseSound)
            Node.AddWillCloseCallback(_ => PlaySound(closeSound));
    }

    protected override void OnDestroy()
    {
        if (isAutoStopBackGroundSound && !string.IsNullOrEmpty(backgroundSound))
            PlaySound(backgroundSound, isLoop: true, isStop: true);
    }

    private void OnToggled(bool isOn)
    {
        if (isOn || !toggleIsOnlyOn)
            PlaySound(toggleSound);
    }
}
