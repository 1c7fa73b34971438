/// <summary>Every pad where miners are bought.</summary>
public sealed class MinionIncreaseAreaGroup : ComponentGroup<MinionIncreaseAreaGroup, MinionIncreaseAreaComponent>;
