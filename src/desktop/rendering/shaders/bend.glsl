// A skinned mesh is bent here, as the processor's posed copy is: a straight blend of the bones' matrices, and a
// rounded one of their dual quaternions that keeps a limb's volume, mixed by the vertex's roundness. Only the programs
// that draw bent meshes have it, since a software rasteriser would pay for it on every vertex of every other mesh.
#ifdef BENT
layout(location = 6) in uvec4 aBones;
layout(location = 7) in vec4 aWeights;
layout(location = 8) in float aRoundness;

struct BoneMove {
    mat4 matrix;
    vec4 turn;
    vec4 shift;
};

layout(std140) uniform Bones { BoneMove uMoves[MOST_BONES]; };

vec3 Turned(vec3 v, vec3 axis, float w) { return v + 2. * cross(axis, cross(axis, v) + v * w); }

// A vertex with no weight is not bent.
void Bend(inout vec3 position, inout vec3 normal) {
    if (aWeights.x == 0.) return;
    mat4 first = uMoves[aBones.x].matrix;
    if (aWeights.y == 0.) {
        position = (first * vec4(position, 1.)).xyz;
        normal = normalize(mat3(first) * normal);
        return;
    }
    vec4 firstTurn = uMoves[aBones.x].turn;
    vec3 straight = vec3(0.);
    vec4 turn = vec4(0.), shift = vec4(0.);
    for (int rank = 0; rank < 4; rank++) {
        float weight = aWeights[rank];
        BoneMove move = uMoves[aBones[rank]];
        straight += (move.matrix * vec4(position, 1.)).xyz * weight;
        weight = dot(move.turn, firstTurn) < 0. ? -weight : weight;
        turn += move.turn * weight;
        shift += move.shift * weight;
    }
    float scale = 1. / length(turn);
    turn *= scale;
    shift *= scale;
    vec3 round = Turned(position, turn.xyz, turn.w) + 2. * (shift.xyz * turn.w - turn.xyz * shift.w + cross(turn.xyz, shift.xyz));
    position = mix(straight, round, aRoundness);
    normal = Turned(normal, turn.xyz, turn.w);
}
#else
void Bend(inout vec3 position, inout vec3 normal) {}
#endif
