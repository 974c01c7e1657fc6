/*
 * Pairs a caller with a text-bus handler; two entries are equal when both parts are.
 */
namespace Halvex;

public sealed record EventEntry(object caller, EventDispatcher.Action function);
