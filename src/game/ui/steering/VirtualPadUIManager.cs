/// <summary>Shows every touch as a joystick, whether or not it steers anyone.</summary>
public sealed class VirtualPadUIManager(VirtualPadUI virtualPadUI) : ASystemSubManager
{
    public override void SetupEvent()
    {
        gameEvent.onOneTouchBegin += ShowVirtualPad;
        gameEvent.onOneTouchMove += MoveVirtualPad;
        gameEvent.onOneTouchEnded += HideVirtualPad;
    }

    private void ShowVirtualPad(Vector3 position)
    {
        virtualPadUI.virtualPadRoot.SetActive(true);
        // The root moves before the knob is placed, because MoveVirtualPad measures from it; here
        // the distance is zero, so the knob starts in the middle.
        virtualPadUI.virtualPadRoot.Position = position;
        MoveVirtualPad(position);
    }

    private void MoveVirtualPad(Vector3 position)
    {
        var centre = virtualPadUI.virtualPadRoot.Position;
        // The knob follows the finger up to the radius and stops there: with a radius of 100, a
        // finger 40 away gives 40 and one 250 away gives 100.
        var reach = MathF.Min(Vector3.Distance(position, centre), virtualPadUI.radius);
        virtualPadUI.padObject.SceneObject.Position = centre + (position - centre).Normalized() * reach;
    }

    private void HideVirtualPad(Vector3 position) => virtualPadUI.virtualPadRoot.SetActive(false);
}
