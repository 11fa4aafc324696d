namespace game;

public partial class ManagerChara
{
    /// <summary>Whether the roster holds a fitness member.</summary>
    public bool IsExistFitness() => GetFitnessCharaNum() > 0;
}
