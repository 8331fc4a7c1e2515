/*
 * Declares the sealed GameRig type, with no body of its own.
 */
namespace Pinewind.Rig;

public sealed class GameRig;
