/*
 * Separates living from dead; an unset field reads as Alive.
 */
namespace Game;

public enum CharacterState
{
    Alive = 0,
    Death = 1,
}
