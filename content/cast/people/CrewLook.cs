/*
 * Selects the outfit that CrewOutfits.Of builds; a member without a case there gets the intern's.
 */
namespace Halvorn.Content;

public enum CrewLook
{
    Clerk,
    Builder,
    Scientist,
    Cook,
    Waitress,
    Janitor,
    Intern,
}
