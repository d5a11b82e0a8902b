/*
 * Grades a level's difficulty; level files store the member's name, so renaming one breaks them.
 */
namespace Marvesk.Corvane.LevelEditor;

public enum DifficultType
{
    Normal = 0,
    Hard = 1,
    SuperHard = 2,
}
