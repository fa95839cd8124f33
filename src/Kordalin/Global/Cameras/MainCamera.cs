using Ambrel.Meta;

namespace Kordalin.Global;

/// <summary>The game's camera, which is off while the rooms are shown.</summary>
public sealed class MainCamera : BaseSingleton<MainCamera>
{
    public Camera Camera => Require<Camera>();

    protected override void OnCreate()
    {
        base.OnCreate();
        AmbrelSDK.Api.WhenRoomsOpen(Deactivate);
        AmbrelSDK.Api.WhenRoomsClose(Activate);
    }
}
