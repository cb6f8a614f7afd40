/*
 * Pays out what the tallies promise. The With methods raise an income that is about to be paid,
 * using the general bonus and the one for its source. LifeRegen and ResourceGeneration are endless
 * routines, one for each perk applied, and OnWaveCleared rolls for bonus life.
 */
namespace Sevenspire.Game;

// The life and resources that perks pay, by themselves or on top of an income.
public sealed partial class PerkManager
{
    /// <summary>A creep's bounty after the rolls for its perk bonuses.</summary>
    public static int[] WithCreepBonus(int[] bounty) =>
        WithBonus(bounty, rscGainCreepChance, rscGainCreepModifier, rscGainCreepValue);

    /// <summary>A cleared wave's reward after the rolls for its perk bonuses.</summary>
    public static int[] WithWaveBonus(int[] reward) =>
        WithBonus(reward, rscGainWaveChance, rscGainWaveModifier, rscGainWaveValue);

    /// <summary>A resource tower's income after the rolls for its perk bonuses.</summary>
    public static int[] WithTowerBonus(int[] income) =>
        WithBonus(income, rscGainTowerChance, rscGainTowerModifier, rscGainTowerValue);

    private static int[] WithBonus(int[] amounts, float chance, float[] fractions, int[] flat)
    {
        // Without a chance of either bonus the caller gets its own array back and no dice are
        // rolled; otherwise it gets a new array.
        if (rscGainChance <= 0 && chance <= 0)
            return amounts;
        // One roll for each bonus covers the whole payment, so its resources gain together or not
        // at all.
        var (paysGeneral, paysOwn) = (Dice.Rules.Chance(rscGainChance), Dice.Rules.Chance(chance));
        int[] paid = [.. amounts];
        for (var i = 0; i < Math.Min(paid.Length, flat.Length); i++)
        {
            // The fractions are added, not multiplied, and flat extras are not scaled. An amount
            // of 20 with fractions of 0.5 and 0.25 and extras of 3 and 2 pays 5 + 1.75 * 20 = 40.
            var factor = 1 + (paysGeneral ? rscGainModifier[i] : 0) + (paysOwn ? fractions[i] : 0);
            var extra = (paysGeneral ? rscGainValue[i] : 0) + (paysOwn ? flat[i] : 0);
            paid[i] = Scalar.RoundToInt(extra + factor * amounts[i]);
        }
        return paid;
    }

    private static int[] Rounded(float[] amounts) => Array.ConvertAll(amounts, Scalar.RoundToInt);

    private static IEnumerator<Wait> LifeRegen(Perk perk)
    {
        // Read once at the start, so later changes to the perk's values do not reach a running
        // routine.
        var (least, most, interval) = (perk.value[0], perk.value[1], perk.value[2]);
        while (true)
        {
            yield return Wait.Seconds(interval);
            // The cast drops the fraction: a roll of 1.9 gives 1 life, and one of 0.9 gives none
            // and raises no event.
            if ((int)Dice.Rules.Range(least, most) is > 0 and var life)
            {
                GameControl.OnGainLife(life);
                onRegenLifeE?.Invoke(life);
            }
        }
    }

    private static IEnumerator<Wait> ResourceGeneration(Perk perk)
    {
        var (shortest, longest) = (perk.value[0], perk.value[1]);
        while (true)
        {
            // The pause is rolled anew for each payment, and the first payment comes after a
            // pause.
            yield return Wait.Seconds(Dice.Rules.Range(shortest, longest));
            var amounts = Rounded(perk.rsc);
            GameControl.GainResource(amounts);
            onRegenResourceE?.Invoke(amounts);
        }
    }

    private void OnWaveCleared(int waveID)
    {
        if (!Dice.Rules.Chance(lifeBonusWaveClearChance))
            return;
        // The 1 makes up for the fraction that the cast drops. With limits of 1 and 3 the roll
        // spans 1 to 4, so 1, 2 and 3 get equal shares.
        if ((int)Dice.Rules.Range(lifeBonusWaveClearMin, lifeBonusWaveClearMax + 1) is > 0 and var life)
        {
            GameControl.OnGainLife(life);
            onLifeBonusWaveClearedE?.Invoke(life);
        }
    }
}
