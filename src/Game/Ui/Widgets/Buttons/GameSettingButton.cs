namespace Halvex;

/// <summary>A switch for one of the device settings, whose picture shows whether it is on.</summary>
public sealed class GameSettingButton : Component, IClickHandler
{
    public GameSettings.Setting setting;
    public ToggleSprite? toggle;

    public bool CurrentSettingValue => GameSettings.GetSettingBool(setting, false);

    public void ToggleSetting()
    {
        GameSettings.SetSetting(setting, CurrentSettingValue ? 0 : 1);
        toggle?.UpdateSprite(CurrentSettingValue);
    }

    public void OnClick(PointerEvent pointer) => ToggleSetting();

    protected override void OnWake() => this.AutoGet(ref toggle);

    protected override void OnEnable() => toggle?.UpdateSprite(CurrentSettingValue);
}
