namespace Kordalin.Assemble;

/// <summary>Marks an object that belongs to the boards.</summary>
public sealed class AssembleStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the boards.</summary>
public sealed class AssembleStateHider : IGlobalStateHider<AssembleStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(AssembleEvents.EnterAssembleState, AssembleEvents.ExitAssembleState);
    }
}
