/*
 * Declares a sealed type with no body, from which nothing can derive.
 */
namespace Grazewing.Playtest;

public sealed class Session;
