namespace game;

/// <summary>
/// What the main gym asks of its top floor: the secretary's bow for a payment and a new count of
/// opponents in her balloon. The top floor widget answers; the gym holds it as one of its floors.
/// </summary>
public interface ITopFloor
{
    void StartPaySalary();

    void UpdateHisyoBalloon();
}
