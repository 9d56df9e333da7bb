/*
 * Hooks with empty bodies, so a behaviour implements only those it needs.
 */
namespace BrindleDash.Engine;

public interface IStateBehaviour
{
    void OnStateEnter(Animator animator)
    {
    }

    void OnStateExit(Animator animator)
    {
    }
}
