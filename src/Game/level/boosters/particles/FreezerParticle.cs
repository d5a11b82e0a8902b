/*
 * Has BoosterParticle fly icons when Freezer.OnIncreaseFreezer is raised, to the portal outside a
 * level.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui.Animation;

public sealed class FreezerParticle(BoosterButton button, Element portal) : BoosterParticle(button, portal, Freezer.OnIncreaseFreezer);
