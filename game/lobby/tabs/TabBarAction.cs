/*
 * Carries the kind of a clicked tab from the tab through the view to the controller.
 */
namespace Halvorn;

public delegate void TabBarAction(TabBarKind aKind);
