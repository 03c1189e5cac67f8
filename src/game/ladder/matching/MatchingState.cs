/*
 * Tells how a search stands; MatchUI counts seconds only while Matching.
 */
namespace Pool.Ladder;

public enum MatchingState
{
    Matching,
    Success,
    Fail,
}
