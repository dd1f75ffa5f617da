using DressDuel.Engine.Core;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>
/// "Start over?": what Reset asks before it puts the progress back, with a tick each for the
/// settings, the consent answer and the closet, which stay unless ticked (all unticked each time
/// the panel opens).
/// </summary>
public sealed class ResetPanel : Component
{
    public ZEP_MainMenu? menu;
    public SettingSwitch? settings;
    public SettingSwitch? consent;
    public SettingSwitch? closet;

    protected override void OnEnabled()
    {
        settings?.Show(false);
        consent?.Show(false);
        closet?.Show(false);
    }

    public void Toggle(SettingSwitch? tick) => tick?.Show(!tick.IsOn);

    public void StartOver()
    {
        GameObject.SetActive(false);
        menu?.ResetSaveData(new ResetChoice(settings?.IsOn == true, consent?.IsOn == true, closet?.IsOn == true));
    }
}
